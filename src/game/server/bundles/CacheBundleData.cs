namespace BloomDrop.Game;

/// <summary>One version of a bundle, and where it comes from.</summary>
public sealed class CacheBundleData
{
    public string NAME = "";
    public string URI = "";

    /// <summary>The MD5 of the bundle's file, in hexadecimal.</summary>
    public string HASH = "";

    /// <summary>Always 0: the hash alone tells one version from another.</summary>
    public uint CRC;
}
