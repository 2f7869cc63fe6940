namespace BloomDrop.Game;

/// <summary>Fetches a bundle into the cache. The result says whether it arrived whole.</summary>
public sealed class BundleDownloadPacket(CacheBundleData bundle, BundleCache cache, Action<bool> result)
    : BasedPacket(bundle.URI)
{
    /// <summary>For how long a lost connection is tried again. A refusal by the host is final.</summary>
    private const float kCONNECTION_ERROR_TIME = 5;

    private const float kRETRY_DELAY = 0.25f;

    public string GetBundleName() => bundle.NAME;

    public override IEnumerator Execute()
    {
        var download = Boot.Services.Content.FromServer(GetPath());
        yield return Follow(download);

        var deadline = Time.Elapsed + kCONNECTION_ERROR_TIME;
        while (download.IsConnectionError && Time.Elapsed <= deadline)
        {
            yield return Wait.Seconds(kRETRY_DELAY);
            download = Boot.Services.Content.FromServer(GetPath());
            yield return Follow(download);
        }

        result(download.Bytes is { } bytes && cache.TryStore(bundle, bytes));
    }
}
