namespace BloomDrop.Game;

/// <summary>Runs transfers strictly one at a time, in the order in which they were added.</summary>
public sealed class PacketManager : SingletonGameObject<PacketManager>
{
    private readonly Queue<BasedPacket> m_Queue = [];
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
        m_Queue.Clear();
    }

    public override void DisposeObject()
    {
        OnConnect?.Invoke(false);
        OnConnect = null;
        base.DisposeObject();
    }

    protected override void OnUpdate()
    {
        // A packet that has nothing to wait for ends at once, and does not cost the next one a frame.
        while (m_Transfer is not { IsRunning: true })
        {
            if (!m_Queue.TryDequeue(out var packet))
            {
                if (m_IsDownloading)
                    SetDownloading(false);
                return;
            }

            SetDownloading(true);
            m_Transfer = StartRoutine(packet.Execute());
        }
    }

    private void SetDownloading(bool isDownloading)
    {
        m_IsDownloading = isDownloading;
        OnConnect?.Invoke(isDownloading);
    }
}
