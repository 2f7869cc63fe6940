namespace BloomDrop.Game;

/// <summary>How a sign-in ended.</summary>
public enum kAUTH_STATE
{
    Failure = 0,
    Success = 1,

    /// <summary>The provider gave no credential.</summary>
    Cancel = 2,

    /// <summary>This computer would not keep the sign-in, so none was made.</summary>
    NotKept = 3,
}
