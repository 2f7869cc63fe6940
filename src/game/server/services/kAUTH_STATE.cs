namespace BloomDrop.Game;

/// <summary>How a sign-in ended.</summary>
public enum kAUTH_STATE
{
    Failure = 0,
    Success = 1,

    /// <summary>The provider gave no credential.</summary>
    Cancel = 2,
}
