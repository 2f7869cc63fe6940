namespace BloomDrop.Game;

/// <summary>Opens a bundle of the content host, fetching it first unless the cache holds that version.</summary>
public sealed class LoadServerBundlePacket(CacheBundleData bundle, BundleCache cache, Action<Bundle?> result)
    : LoadBundlePacket(bundle, cache, result)
{
    public override IEnumerator Execute()
    {
        // A failed download shows as a bundle that cannot be opened.
        if (!Cache.Holds(Data))
            yield return new BundleDownloadPacket(Data, Cache, _ => { }).Execute();
        yield return base.Execute();
    }
}
