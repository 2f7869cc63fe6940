namespace BloomDrop.Game;

/// <summary>What the bundle check reports.</summary>
public enum kRESULT_TYPE
{
    /// <summary>Nothing needs downloading.</summary>
    None = 0,
    NeedToAll = 1,
    NeedToPart = 2,

    /// <summary>One more bundle has been downloaded or loaded.</summary>
    ProceedToTheNext = 3,
    Error = 4,
}
