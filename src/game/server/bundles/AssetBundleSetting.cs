namespace BloomDrop.Game;

/// <summary>Which source of bundles this run uses: a remote backend serves its own.</summary>
public sealed class AssetBundleSetting : SingletonObject<AssetBundleSetting>
{
    /// <summary>The bundles' folder, under the content host's root and under the program's content alike.</summary>
    public const string kFOLDER = "AOS";

    public const string kINDEX_FILE = "BundleData.json";

    public kBUNDLE_TYPE m_BundleType = Boot.Services.IsBackendRemote ? kBUNDLE_TYPE.Server : kBUNDLE_TYPE.Local;
}
