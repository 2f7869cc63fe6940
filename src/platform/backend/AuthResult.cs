namespace BloomDrop.Platform;

/// <summary>How a sign-in step ended.</summary>
public enum AuthResult
{
    Success,

    /// <summary>The backend said no, or nobody is signed in.</summary>
    Refused,

    /// <summary>No answer came. Whoever was signed in still is.</summary>
    Unreachable,
}
