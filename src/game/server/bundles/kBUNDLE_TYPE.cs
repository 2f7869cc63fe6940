namespace BloomDrop.Game;

/// <summary>Where the content bundles come from.</summary>
public enum kBUNDLE_TYPE
{
    /// <summary>There are none, and the check is skipped.</summary>
    None = 0,

    /// <summary>The backend's content host.</summary>
    Server = 1,

    /// <summary>The folder that ships with the program.</summary>
    Local = 2,
}
