/*
 * The connection events of PacketManager and IdentityManager switch the node on and off through
 * UpdateState. Show restarts a timer, and OnUpdate reveals m_Root once it has run out. The notify
 * codes attach or detach the packet event alone; DisposeObject detaches both.
 */
namespace BloomDrop.Game;

/// <summary>
/// Blocks input while the game waits, and shows that it does once the wait is long enough to notice. It is not
/// counted: one Hide ends any number of Shows.
/// </summary>
public sealed class UIBasedNetworkProgress : QMLayer
{
    private const float kDELAY_TIME = 0.25f;

    private Node m_Root = null!;
    private float m_ShowTime;
    private bool m_IsConnectPacket;

    public enum kNOTIFY
    {
        ConnectDownloadProgress,
        DisconnectDownloadProgress,
    }

    public override void Initialization()
    {
        base.Initialization();
        // Must follow the base call, which sets it to true; otherwise this layer could become the
        // top layer and get the back key.
        IsTopCheckable = false;
        ConnectPacket();
        IdentityManager.OnConnect += UpdateState;
        Hide();
    }

    public override void Show()
    {
        // A repeated call keeps the time already counted; otherwise calls less than 0.25 s apart
        // would keep m_Root hidden.
        if (Node.IsActive)
            return;

        base.Show();
        m_ShowTime = 0;
        m_Root.SetActive(false);
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.ConnectDownloadProgress:
                ConnectPacket();
                break;
            case kNOTIFY.DisconnectDownloadProgress:
                UnconnectPacket();
                break;
        }
    }

    public override void DisposeObject()
    {
        UnconnectPacket();
        IdentityManager.OnConnect -= UpdateState;
    }

    protected override void OnUpdate()
    {
        m_ShowTime += Time.Delta;
        if (m_ShowTime > kDELAY_TIME)
            m_Root.SetActive(true);
    }

    private void ConnectPacket()
    {
        // Initialization has already attached the handler, and a second copy would outlive
        // UnconnectPacket, which removes one.
        if (!m_IsConnectPacket)
            PacketManager.OnConnect += UpdateState;
        m_IsConnectPacket = true;
    }

    private void UnconnectPacket()
    {
        PacketManager.OnConnect -= UpdateState;
        m_IsConnectPacket = false;
    }

    private void UpdateState(bool connect) => Node.SetActive(connect);
}
