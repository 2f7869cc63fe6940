namespace BloomDrop.Game;

/// <summary>Opens a bundle of the content host, fetching it first unless the cache holds that version.</summary>
public sealed class LoadServerBundlePacket(CacheBundleData bundle, BundleCache cache, Action<Bundle?> result)
    : LoadBundlePacket(bundle, cache, result)
{
    private BundleDownloadPacket? m_Download;

    public override IEnumerator Execute()
    {
        if (!Cache.Holds(Data))
        {
            // A failed download shows as a bundle that cannot be opened.
            m_Download = new BundleDownloadPacket(Data, Cache, _ => { });
            m_Download.SetProgressCallback(InvokeProgress);
            yield return m_Download.Execute();
        }

        yield return base.Execute();
    }

    public override void DisposePacket()
    {
        m_Download?.DisposePacket();
        base.DisposePacket();
    }
}
