namespace BloomDrop.Game;

/// <summary>One transfer of content, which <see cref="PacketManager"/> runs when its turn comes.</summary>
public abstract class BasedPacket(string path)
{
    private string m_Path = path;
    private Action<float>? m_OnProgress;
    private Download? m_WebRequest;

    /// <summary>Where the file is, from the root of the content.</summary>
    public string GetPath() => m_Path;

    public void SetPath(string path) => m_Path = path;

    public void SetProgressCallback(Action<float>? onProgress) => m_OnProgress = onProgress;

    /// <summary>The transfer's steps. They end by reporting the result; a failure is a result too.</summary>
    public abstract IEnumerator Execute();

    /// <summary>Breaks off whatever is still on the line, and stops reporting progress.</summary>
    public virtual void DisposePacket()
    {
        m_OnProgress = null;
        m_WebRequest?.Cancel();
        m_WebRequest = null;
    }

    protected void InvokeProgress(float progress) => m_OnProgress?.Invoke(progress);

    /// <summary>Reports a download's progress until it is done.</summary>
    protected IEnumerator Follow(Download download)
    {
        m_WebRequest = download;
        do
        {
            yield return null;
            InvokeProgress(download.Progress);
        }
        while (!download.IsDone);
    }
}
