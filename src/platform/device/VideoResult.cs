namespace BloomDrop.Platform;

/// <summary>How a rewarded video ended.</summary>
public enum VideoResult
{
    Failed,
    ClosedEarly,
    Rewarded,
}
