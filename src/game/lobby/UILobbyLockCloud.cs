namespace BloomDrop.Game;

/// <summary>The cloud over an area that the player has not opened yet.</summary>
public sealed class UILobbyLockCloud : QMObject
{
    private const int kTEXT_LEVEL_NEEDED = 11422;
    private const string kCLIP_CLEAR = "Clear";

    /// <summary>The signs of the outer areas lean towards the middle, so that a narrow screen shows them.</summary>
    private const float kSIGN_LEAN = 0.14f;

    private ClipPlayer m_Animation = null!;
    private TouchArea m_BoxCollider = null!;
    private Node m_RootOfLock = null!;
    private Node m_RootOfUnLock = null!;
    private Label m_LabelOfLevel = null!;
    private LobbyMapTableData m_LobbyMapTableData = new();

    public void UpdateUI(LobbyMapTableData data)
    {
        m_LobbyMapTableData = data;
        Node.Name = $"Cloud {data.INDEX}";
        m_LabelOfLevel.Text = $"{data.LEVEL}";
        m_RootOfLock.X = -Node.Position.X * kSIGN_LEAN;
        m_RootOfUnLock.X = m_RootOfLock.X;
        Redraw();
    }

    public void Redraw()
    {
        var isClosed = IsClosed();
        m_RootOfLock.SetActive(isClosed && !IsOpenable());
        m_RootOfUnLock.SetActive(isClosed && IsOpenable());

        // Opened without this cloud's own answer, which would have cleared it: it goes without the show.
        if (!isClosed && m_BoxCollider.Enabled && Node.IsActive)
            Hide();
    }

    public override void Show()
    {
        // The pool may hand out a cloud that has cleared before.
        m_Animation.Play(kCLIP_CLEAR);
        m_Animation.Seek(0);
        m_Animation.Stop();
        m_BoxCollider.Enabled = true;
        Node.SetActive(IsClosed());
    }

    public override void DisposeObject() => Pools.Push(this);

    protected override void OnEnable()
    {
        // The lobby was hidden while this cloud was clearing.
        if (!m_BoxCollider.Enabled)
            Delay(0, Hide);
    }

    private bool IsOpenable() => DataManager.Instance.UserData.PROFILE.LEVEL >= m_LobbyMapTableData.LEVEL;

    private bool IsClosed() =>
        m_LobbyMapTableData.INDEX != LobbyGrid.HomeArea
        && !DataManager.Instance.UserData.IsUnlockMap(m_LobbyMapTableData.INDEX);

    private void OnTouchLockCloud()
    {
        if (IsOpenable())
        {
            NetworkManager.Instance.ReqUnlockMap(m_LobbyMapTableData.INDEX, Clear);
            return;
        }

        Sfx.Play(kSOUND_SFX.BeforeOpen);
        ToastManager.Instance.ShowVadivoruToast(Texts.Format(kTEXT_LEVEL_NEEDED, m_LobbyMapTableData.LEVEL));
    }

    private void Clear()
    {
        Sfx.Play(kSOUND_SFX.ClouClears);
        m_BoxCollider.Enabled = false;
        m_Animation.Play(kCLIP_CLEAR);
        Redraw();
        Delay(m_Animation.LengthOf(kCLIP_CLEAR), Hide);
    }
}
