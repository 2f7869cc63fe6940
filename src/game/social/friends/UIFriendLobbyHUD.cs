namespace BloomDrop.Game;

/// <summary>Over a friend's lobby: whose it is, and the way home.</summary>
public sealed class UIFriendLobbyHUD : QMLayer
{
    private UIProfileCard m_Card = null!;

    /// <summary>Leaves out the base's, so that the visit beneath stays the top layer.</summary>
    public override void Initialization() { }

    public void UpdateUI(UserFriendData? host)
    {
        m_Card.Node.SetActive(host is not null);
        if (host is not null)
            m_Card.UpdateUI(host);
    }

    public void OnTouchExit()
    {
        var top = GameManager.Instance.GetTopLayer(false);
        QMDebug.Log($"TopLayer : {top?.GetType().Name}");
        Sfx.Play(kSOUND_SFX.BackButton);
        top?.OnEscapeEvent();
    }
}
