namespace BloomDrop.Game;

/// <summary>Opens a bundle that is on this device. The result is null when it is missing or damaged.</summary>
public abstract class LoadBundlePacket(CacheBundleData bundle, BundleCache cache, Action<Bundle?> result)
    : BasedPacket(bundle.URI)
{
    protected CacheBundleData Data => bundle;
    protected BundleCache Cache => cache;

    public override IEnumerator Execute()
    {
        InvokeProgress(1);
        result(cache.Open(bundle));
        yield break;
    }
}
