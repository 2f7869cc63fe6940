namespace BloomDrop.Platform;

/// <summary>How a sign-in step ended.</summary>
public enum AuthResult
{
    Success,

    /// <summary>The backend said no, or nobody is signed in.</summary>
    Refused,

    /// <summary>No answer came. Whoever was signed in still is.</summary>
    Unreachable,

    /// <summary>
    /// The sign-in could not be written to the device, so none was asked for: a player made then would be lost.
    /// </summary>
    NotKept,
}
