using System.Text;

namespace BloomDrop.Game;

/// <summary>Compares the published bundles with those on this device, fetches the missing ones and holds all.</summary>
public sealed partial class BundleManager : SingletonGameObject<BundleManager>
{
    private const string kMANIFEST_ASSET = "AssetBundleManifest.json";
    private const string kCACHE_FOLDER = "bundles";
    private const double kBYTES_PER_MIB = 1 << 20;

    private readonly Queue<BundleDownloadPacket> m_QueueOfDownloadPacket = [];
    private readonly Queue<LoadBundlePacket> m_QueueOfLoadPacket = [];
    private readonly Dictionary<string, Bundle> m_DicOfBundle = [];
    private Dictionary<string, string> m_DicOfHash = [];
    private BundleJsonData? m_BundleData;
    private Action<kRESULT_TYPE>? m_ResultCallback;
    private string m_DomainURL = AssetBundleSetting.kFOLDER;
    private bool m_IsFromServer;
    private bool m_IsOnlyNoneCacheBundle;

    private static BundleCache Downloads => new(Path.Combine(Runtime.Host.DataFolder, kCACHE_FOLDER));

    /// <summary>Bundles that ship with the program are used where they lie.</summary>
    private BundleCache Shipped => new(Path.Combine(Runtime.Host.ContentFolder, m_DomainURL));

    /// <param name="domainURL">The folder of the index and the bundles, from the root of the content.</param>
    public void Initialization(string domainURL) => m_DomainURL = domainURL;

    /// <param name="isOnlyNoneCacheBundle">Leaves alone, and so does not load, what is here already.</param>
    public void ReqBundleDataFromServer(string file, bool isOnlyNoneCacheBundle, Action<kRESULT_TYPE> callback)
    {
        m_IsFromServer = true;
        m_IsOnlyNoneCacheBundle = isOnlyNoneCacheBundle;
        m_ResultCallback = callback;
        PacketManager.Instance.AddPacket(new BytesPacket(
            (_, bytes) => ResBundleData(Encoding.UTF8.GetString(bytes ?? [])), $"{m_DomainURL}/{file}"));
    }

    /// <summary>Never asks for a download: a damaged bundle has nowhere to come from, and is an error.</summary>
    public void ReqBundleDataFromLocal(string file, bool isOnlyNoneCacheBundle, Action<kRESULT_TYPE> callback)
    {
        m_IsFromServer = false;
        m_IsOnlyNoneCacheBundle = isOnlyNoneCacheBundle;
        m_ResultCallback = callback;
        ResourceManager.Instance.LoadStreamingAssetsToString($"{m_DomainURL}/{file}", ResBundleData);
    }

    public int GetDownloadPacketCount() => m_QueueOfDownloadPacket.Count;

    public int GetLoadPacketCount() => m_QueueOfLoadPacket.Count;

    /// <summary>In MiB.</summary>
    public double GetDownloadSize() =>
        m_QueueOfDownloadPacket.Sum(packet => m_BundleData?.GetSize(packet.GetBundleName()) ?? 0) / kBYTES_PER_MIB;

    public string GetDownloadSizeToString() => FormattableString.Invariant($"{GetDownloadSize():f2}");

    public void ReqBundleDownloadFromServer(Action<float> progress) => Run(m_QueueOfDownloadPacket, progress);

    public void Load(Action<float> progress)
    {
        Run(m_QueueOfLoadPacket, progress);
        SaveCacheBundleData();
    }

    /// <summary>Loads the program's own bundles at once and unchecked, for scenes that have no title screen.</summary>
    public void LoadLocalBundles()
    {
        foreach (var name in Enum.GetNames<kBUNDLE>().Select(member => member.ToLowerInvariant()))
        {
            var path = Path.Combine(Runtime.Host.ContentFolder, AssetBundleSetting.kFOLDER, name);
            if (File.Exists(path) && !m_DicOfBundle.ContainsKey(name))
                Keep(name, Bundle.Open(path));
        }
    }

    /// <summary>Changes whenever the bundle does; empty when no manifest has been read.</summary>
    public string GetBundleHash(kBUNDLE bundle) => m_DicOfHash.GetValueOrDefault($"{bundle}".ToLowerInvariant(), "");

    /// <summary>Null when the bundle is not loaded or has no such asset.</summary>
    public T? LoadBundleObject<T>(string bundleName, string assetName) where T : class =>
        m_DicOfBundle.GetValueOrDefault(bundleName)?.Load<T>(assetName);

    public override void DisposeObject()
    {
        m_ResultCallback = null;
        DisposePacket();
        base.DisposeObject();
    }

    /// <summary>Drops every download and load, whether or not it has been started.</summary>
    public void DisposePacket()
    {
        var packets = PacketManager.Instance;
        packets.DisposeObject(m_QueueOfDownloadPacket);
        packets.DisposeObject(m_QueueOfLoadPacket);
        packets.Clear();
    }

    /// <summary>Unloads every bundle, and with it its assets.</summary>
    public void DisposeBundle()
    {
        foreach (var bundle in m_DicOfBundle.Values)
            bundle.Dispose();
        m_DicOfBundle.Clear();
    }

    protected override void OnDestroy() => DisposeBundle();

    private static void Run<T>(Queue<T> packets, Action<float> progress) where T : BasedPacket
    {
        while (packets.TryDequeue(out var packet))
        {
            packet.SetProgressCallback(progress);
            PacketManager.Instance.AddPacket(packet);
        }
    }

    private void ResBundleData(string text)
    {
        if (IsDestroyed)
            return;

        m_BundleData = BundleJsonData.Parse(text);
        if (m_BundleData is { } index)
            ReqManifest(index);
        else
            ResError("the index");
    }

    private void ReqManifest(BundleJsonData index) => PacketManager.Instance.AddPacket(
        CreateLoadPacket(Describe(index.MANIFEST_NAME, index.HASH), m_IsFromServer, ResManifest));

    private void ResManifest(Bundle? manifest)
    {
        List<CacheBundleData> bundles;
        using (manifest)
        {
            var hashes = Json.Parse(manifest?.Load<string>(kMANIFEST_ASSET));
            bundles = [.. hashes.Members().Select(entry => Describe(entry.Key, entry.Value.Text()))];
        }

        if (bundles.Count == 0 || !bundles.All(bundle => PlainName.IsValid(bundle.NAME)))
        {
            ResError("the manifest");
            return;
        }

        m_DicOfHash = bundles.ToDictionary(bundle => bundle.NAME, bundle => bundle.HASH);
        var cache = m_IsFromServer ? Downloads : Shipped;
        var missing = bundles.AsParallel().AsOrdered().Where(bundle => !cache.Holds(bundle)).ToList();
        if (missing.Count > 0 && !m_IsFromServer)
        {
            ResError(missing[0].NAME);
            return;
        }

        if (!m_IsOnlyNoneCacheBundle)
            bundles.Except(missing).ToList().ForEach(AddLoadPacket);
        foreach (var bundle in missing)
            m_QueueOfDownloadPacket.Enqueue(new(bundle, cache, isStored => ResBundleDownload(bundle, isStored)));

        var need = missing.Count == bundles.Count ? kRESULT_TYPE.NeedToAll : kRESULT_TYPE.NeedToPart;
        m_ResultCallback?.Invoke(missing.Count == 0 ? kRESULT_TYPE.None : need);
    }

    private void ResBundleDownload(CacheBundleData bundle, bool isStored)
    {
        if (!isStored)
        {
            ResError(bundle.NAME);
            return;
        }

        AddLoadPacket(bundle);
        m_ResultCallback?.Invoke(kRESULT_TYPE.ProceedToTheNext);
    }

    private void ResBundleLoad(string name, Bundle? bundle)
    {
        if (bundle is null)
        {
            ResError(name);
            return;
        }

        Keep(name, bundle);
        m_ResultCallback?.Invoke(kRESULT_TYPE.ProceedToTheNext);
    }

    private void ResError(string what)
    {
        Log.Warning($"The content check failed at {what}.");
        DisposePacket();
        var callback = m_ResultCallback;
        m_ResultCallback = null;
        callback?.Invoke(kRESULT_TYPE.Error);
    }

    private void Keep(string name, Bundle bundle)
    {
        m_DicOfBundle.Add(name, bundle);
        Assets.Mount(bundle);
    }

    private CacheBundleData Describe(string name, string hash) =>
        new() { NAME = name, URI = $"{m_DomainURL}/{name}", HASH = hash };

    private void AddLoadPacket(CacheBundleData data)
    {
        m_QueueOfLoadPacket.Enqueue(CreateLoadPacket(data, m_IsFromServer, bundle => ResBundleLoad(data.NAME, bundle)));
        m_ListOfCacheBundleData.Add(data);
    }

    private LoadBundlePacket CreateLoadPacket(CacheBundleData data, bool isFromServer, Action<Bundle?> result) =>
        isFromServer
            ? new LoadServerBundlePacket(data, Downloads, result)
            : new LoadLocalBundlePacket(data, Shipped, result);
}
