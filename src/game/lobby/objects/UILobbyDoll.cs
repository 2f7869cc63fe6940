namespace BloomDrop.Game;

/// <summary>A doll in the lobby, with the letter that it sometimes holds and its speech bubble.</summary>
public sealed class UILobbyDoll : BaseLobbyDeco
{
    public const int kDOLL_SIZE = 120;

    private const float kMESSAGE_TIME = 5;
    private const float kREADING_CAMERA_SIZE = 1;
    private static readonly Vector2 kFIGURE_OFFSET = new(-6.5f, 18.5f);

    private TouchArea m_TouchArea = null!;
    private Node m_RootOfMail = null!;
    private Node m_RootOfMessage = null!;
    private Label m_LabelOfMessage = null!;
    private bool m_IsMailOpen;

    public override UILobbyInstaller.kTYPE Type => UILobbyInstaller.kTYPE.Doll;

    /// <summary>Where a doll's feet are, from the centre of its tile. The seat's code is 0 on the ground.</summary>
    public static Vector2 GetFigurePosition(int seatCode, UserTileData.kDIRECTION direction) =>
        TableManager.Instance.GetDollLocalPos(seatCode, direction) + kFIGURE_OFFSET * direction.ToScale();

    /// <summary>Takes the figure of a doll at the size that it has in the lobby; null when it has none.</summary>
    public static SpineObject? PopFigure(int itemCode, Node parent, UserTileData.kDIRECTION direction)
    {
        var figure = SpineManager.Instance.Pop(SpineManager.kTYPE.Doll, itemCode, parent, kLAYER.Lobby);
        figure?.UpdateSize(kDOLL_SIZE);
        figure?.Node.LocalScale *= direction.ToScale();
        return figure;
    }

    public override void UpdateDepth(int tileDepth)
    {
        m_Depth = tileDepth + 1;
        Spine?.UpdateDepth(Depth);
        m_TouchArea.Node.Order = Depth;
    }

    /// <summary>Shows the letter if the player's message is this doll's.</summary>
    public void UpdateMessage()
    {
        var message = DataManager.Instance.UserData.DOLL_MESSAGE;
        var row = message.UID == UserTileData.DOLL?.UID
            ? TableManager.Instance.GetDollMessageTableData(message.MESSAGE_INDEX)
            : null;
        m_RootOfMessage.SetActive(false);
        m_RootOfMail.SetActive(row is not null);
        if (row is null)
            return;

        m_IsMailOpen = false;
        m_LabelOfMessage.Text = row.SCRIPT.GetString();
    }

    protected override void UpdateLook()
    {
        Spine = PopFigure(ItemCode, Node, Direction);
        UpdateMessage();
    }

    // Its timer stops with the doll, and the bubble would still be there when the lobby is next shown.
    protected override void OnDisable() => m_RootOfMessage.SetActive(false);

    private void OnTouchMail()
    {
        if (!m_IsMailOpen)
            NetworkManager.Instance.ReqReadDollMessage(_ => OpenMail());
    }

    private void OnTouchMessage() => CloseMessage();

    private void CloseMessage()
    {
        Sfx.Play(kSOUND_SFX.DollmsgClose);
        m_RootOfMessage.SetActive(false);
    }

    private void OpenMail()
    {
        if (!IsLive)
            return;

        Sfx.Play(kSOUND_SFX.DollmsgOpen);
        LobbyCameraController.Instance.FocusCamera(Node.Position, kREADING_CAMERA_SIZE);
        m_RootOfMail.SetActive(false);
        m_RootOfMessage.SetActive(true);
        m_IsMailOpen = true;
        CancelDelays();
        Delay(kMESSAGE_TIME, () => m_RootOfMessage.SetActive(false));
    }
}
