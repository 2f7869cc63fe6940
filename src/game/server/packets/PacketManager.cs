namespace BloomDrop.Game;

/// <summary>Runs transfers strictly one at a time, in the order in which they were added.</summary>
public sealed class PacketManager : SingletonGameObject<PacketManager>
{
    private readonly Queue<BasedPacket> m_Queue = [];
    private BasedPacket? m_Current;
    private Routine? m_Transfer;
    private bool m_IsDownloading;

    static PacketManager() => Runtime.OnReset(() => OnConnect = null);

    /// <summary>True as each packet starts, false when none is left.</summary>
    public static event Action<bool>? OnConnect;

    public void AddPacket(BasedPacket packet) => m_Queue.Enqueue(packet);

    /// <summary>Drops the running packet and the waiting ones; none of them reports.</summary>
    public void Clear()
    {
        m_Transfer?.Stop();
        ResultDownload();
        DisposeObject(m_Queue);
    }

    /// <summary>Disposes packets that will never run, and empties their queue.</summary>
    public void DisposeObject<T>(Queue<T> packets) where T : BasedPacket
    {
        while (packets.TryDequeue(out var packet))
            packet.DisposePacket();
    }

    public override void DisposeObject()
    {
        Clear();
        OnConnect?.Invoke(false);
        OnConnect = null;
        base.DisposeObject();
    }

    protected override void OnUpdate()
    {
        // A packet that has nothing to wait for ends at once, and does not cost the next one a frame.
        while (m_Transfer is not { IsRunning: true })
        {
            ResultDownload();
            if (!m_Queue.TryDequeue(out m_Current))
            {
                if (m_IsDownloading)
                    SetDownloading(false);
                return;
            }

            SetDownloading(true);
            m_Transfer = StartRoutine(m_Current.Execute());
        }
    }

    private void ResultDownload()
    {
        m_Current?.DisposePacket();
        m_Current = null;
    }

    private void SetDownloading(bool isDownloading)
    {
        m_IsDownloading = isDownloading;
        OnConnect?.Invoke(isDownloading);
    }
}
