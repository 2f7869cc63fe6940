using System.Text.Json;

namespace BloomDrop.Game;

// The note of which versions were loaded last. The game runs on without it if it cannot be written or read.
public sealed partial class BundleManager
{
    private const string kCACHE_LIST_FILE = "CacheBundleData";

    private readonly List<CacheBundleData> m_ListOfCacheBundleData = [];

    public string GetCacheBundleDataPath() => Path.Combine(Runtime.Host.DataFolder, kCACHE_LIST_FILE);

    /// <summary>Null when the note does not name that bundle.</summary>
    public CacheBundleData? GetCacheBundleData(string bundleName)
    {
        try
        {
            return Records.ReadList<CacheBundleData>(Json.Parse(File.ReadAllText(GetCacheBundleDataPath())))
                .Find(data => data.NAME.Equals(bundleName, StringComparison.OrdinalIgnoreCase));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Opens the noted version of a bundle for a caller that then owns it; nothing if none is noted.</summary>
    public void LoadCacheBundle(string bundleName, Action<Bundle?> callback)
    {
        if (GetCacheBundleData(bundleName) is { } data)
            PacketManager.Instance.AddPacket(CreateLoadPacket(data, isFromServer: !Shipped.Holds(data), callback));
    }

    private void SaveCacheBundleData()
    {
        try
        {
            File.WriteAllText(GetCacheBundleDataPath(), Records.ToNode(m_ListOfCacheBundleData).Compact());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The list of cached bundles was not saved: {failure.Message}");
        }
    }
}
