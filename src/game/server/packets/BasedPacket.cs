namespace BloomDrop.Game;

/// <summary>One transfer of content, which <see cref="PacketManager"/> runs when its turn comes.</summary>
/// <param name="path">Where the file is, from the root of the content.</param>
public abstract class BasedPacket(string path)
{
    private Action<float>? m_OnProgress;

    public string Path => path;

    public void SetProgressCallback(Action<float>? onProgress) => m_OnProgress = onProgress;

    /// <summary>The transfer's steps. They end by reporting the result; a failure is a result too.</summary>
    public abstract IEnumerator Execute();

    protected void InvokeProgress(float progress) => m_OnProgress?.Invoke(progress);

    /// <summary>Reports a download's progress until it is done.</summary>
    protected IEnumerator Follow(Download download)
    {
        do
        {
            yield return null;
            InvokeProgress(download.Progress);
        }
        while (!download.IsDone);
    }
}
