namespace BloomDrop.Game;

/// <summary>One version of a bundle, and where it comes from.</summary>
public sealed class CacheBundleData
{
    public string NAME = "";
    public string URI = "";

    /// <summary>The MD5 of the bundle's file, in hexadecimal.</summary>
    public string HASH = "";
}
