namespace BloomDrop.Game;

/// <summary>Another player's profile, with the action that fits how the two of them stand, and a visit.</summary>
public sealed class UIFriendProfile : UIBasedClosableLayer
{
    private const int kTEXT_REQUEST = 10712;
    private const int kTEXT_ACCEPT = 10713;
    private const int kTEXT_DISCARD = 10715;
    private const int kTEXT_ASK_DELETE = 10729;
    private const int kTEXT_GONE = 109075;

    private UIProfileCard m_Card = null!;
    private Label m_LabelOfSeasonScore = null!;
    private Label m_LabelOfFriendCount = null!;
    private Node m_RootOfNormalButton = null!;
    private Node m_RootOfResponseButton = null!;
    private Node m_RootOfDelete = null!;
    private UIButtonSetting m_MultiFunctionButton = null!;
    private UIFriend.kTAB m_Tab;
    private bool m_IsLinked;

    /// <summary>The player on show.</summary>
    public UserFriendData? Data { get; private set; }

    private string Uuid => Data?.UUID ?? "";

    private UserFriendData.kTYPE Relation => DataManager.Instance.UserData.GetFriendType(Uuid);

    public void UpdateUI(UIFriend.kTAB tab, UserFriendData data)
    {
        m_Tab = tab;
        m_IsLinked = DataManager.Instance.UserData.GetFriendType(data.UUID) != UserFriendData.kTYPE.Nothing;
        DrawPlayer(data);
        UpdateButton(tab);
    }

    /// <summary>
    /// The player as last told, and the action that fits how the two stand now. A friend or a request that has gone
    /// leaves nothing to do here, as even a visit is refused, and the profile closes saying so. A player found by a
    /// search, whom the game does not keep, stays as that answer told.
    /// </summary>
    public override void Redraw()
    {
        if (m_IsLinked && Relation == UserFriendData.kTYPE.Nothing)
        {
            ToastManager.Instance.ShowVadivoruToast(kTEXT_GONE);
            Layers.Close<UIFriendProfile>();
            return;
        }

        if (DataManager.Instance.UserData.GetFriendData(Uuid) is { } kept)
            DrawPlayer(kept);
        else if (Data is { } told)
            DrawPlayer(told);
        UpdateButton(Relation == UserFriendData.kTYPE.Response ? m_Tab : UIFriend.kTAB.List);
    }

    public override void DisposeObject() => Data = null;

    // The season's best counts only in its month, which may end while the profile is open.
    private void DrawPlayer(UserFriendData data)
    {
        Data = data;
        m_Card.UpdateUI(data);
        m_LabelOfSeasonScore.Text = $"{data.GetSeasonHighScore()}";
        m_LabelOfFriendCount.Text = $"{data.FRIEND_COUNT}";
    }

    public void OnTouchMultiFunction()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Action action = Relation switch
        {
            UserFriendData.kTYPE.Friend => OnTouchDelete,
            UserFriendData.kTYPE.Request => OnTouchDiscard,
            UserFriendData.kTYPE.Response => OnTouchAccept,
            _ => OnTouchRequest,
        };
        action();
    }

    public void OnTouchRequest() => FriendActions.Request(Uuid, CloseAndRefresh);

    public void OnTouchDiscard() => FriendActions.Discard(Uuid, CloseAndRefresh);

    public void OnTouchAccept() => FriendActions.Accept(Uuid, CloseAndRefresh);

    public void OnTouchReject() => FriendActions.Reject(Uuid, CloseAndRefresh);

    public void OnTouchDelete()
    {
        Sfx.Play(kSOUND_SFX.DollmsgClose);
        PopupManager.Instance.ShowCatYesNo(
            kTEXT_ASK_DELETE, () => NetworkManager.Instance.ReqDeleteFriend(Uuid, CloseAndRefresh));
    }

    public void OnTouchVisit()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        NetworkManager.Instance.ReqVisitFriend(Uuid);
    }

    private static void CloseAndRefresh() => Layers.Close<UIFriendProfile>();

    private void UpdateButton(UIFriend.kTAB tab)
    {
        m_RootOfResponseButton.SetActive(tab == UIFriend.kTAB.Response);
        m_RootOfNormalButton.SetActive(tab != UIFriend.kTAB.Response);
        UpdateMultiFunctionButton();
    }

    private void UpdateMultiFunctionButton()
    {
        var relation = Relation;
        m_RootOfDelete.SetActive(relation == UserFriendData.kTYPE.Friend);
        m_MultiFunctionButton.Node.SetActive(relation != UserFriendData.kTYPE.Friend);
        m_MultiFunctionButton.UpdateState(isEnable: true, relation switch
        {
            UserFriendData.kTYPE.Request => kTEXT_DISCARD,
            UserFriendData.kTYPE.Response => kTEXT_ACCEPT,
            _ => kTEXT_REQUEST,
        });
    }
}
