namespace BloomDrop.Game;

/// <summary>The friends screen: the friends, the players to ask, and the requests received and sent.</summary>
public sealed partial class UIFriend : UIBasedClosableLayer
{
    private readonly List<UIFriendSlot> m_ListOfSlot = [];
    private kTAB m_Tab;

    private UIProfileCard m_MyCard = null!;
    private Label m_LabelOfFriendCount = null!;
    private UIButtonSetting m_ButtonOfAllSend = null!;
    private UIButtonSetting m_ButtonOfAllReceive = null!;
    private Node m_RootOfFriendList = null!;
    private ScrollView m_ScrollViewOfFriend = null!;
    private Grid m_GridOfFriend = null!;
    private Node m_RootOfEmpty = null!;
    private Node m_RootOfCounter = null!;
    private Label m_LabelOfCurrentCount = null!;
    private Label m_LabelOfMaxCount = null!;

    public enum kTAB
    {
        None,
        List,
        Search,

        /// <summary>Requests received.</summary>
        Response,

        /// <summary>Requests sent.</summary>
        Request,
    }

    public enum kNOTIFY
    {
        Refresh,
        UpdateUI,
    }

    private static UserData User => DataManager.Instance.UserData;

    /// <summary>Rebuilds the list on show, if the screen is open.</summary>
    public static void Refresh() => Layers.Notify<UIFriend>(kNOTIFY.Refresh);

    public override void Initialization()
    {
        base.Initialization();
        RedDotManager.Instance.Inactive(RedDotManager.kTYPE.NewFriend, 0);
        Pools.Create<UIFriendSlot>(Constants.kPREFAB_UI_FRIEND_SLOT);
        UpdateMyProfile();
        UpdateSortButtons();
        UpdateTab(kTAB.List);
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_FRIEND);
    }

    public override void Redraw()
    {
        UpdateFriendList();
        m_ListOfSlot.ForEach(slot => slot.UpdateButton());
        UpdateAllButtons();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.Refresh:
                UpdateFriendList();
                break;
            case kNOTIFY.UpdateUI:
                m_ListOfSlot.ForEach(slot => slot.UpdateButton());
                UpdateAllButtons();
                break;
        }
    }

    public override void DisposeObject()
    {
        Layers.Notify<UILobbyHUD>(UILobbyHUD.kNOTIFY.UpdateAlert);
        Pools.Dispose(m_ListOfSlot);
    }

    public void OnTouchList() => OnTouchTab(kTAB.List);

    public void OnTouchSearch() => OnTouchTab(kTAB.Search);

    public void OnTouchResponse() => OnTouchTab(kTAB.Response);

    public void OnTouchRequest() => OnTouchTab(kTAB.Request);

    public void OnTouchSetting()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIProfile>(Constants.kPREFAB_UI_PROFILE, onClosed: UpdateMyProfile);
    }

    public void OnTouchTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_FRIEND);
    }

    /// <summary>Dimmed, by the same check, when no friend can be sent a gift; then it does nothing.</summary>
    public void OnTouchAllSend()
    {
        if (!User.GIFT.IsAllSendEnable())
            return;

        Sfx.Play(kSOUND_SFX.DollmsgOpen);
        NetworkManager.Instance.ReqGiftAllSendFriend(Refresh);
    }

    /// <summary>Dimmed, by the same check, when no gift waits; then it does nothing.</summary>
    public void OnTouchAllReceive()
    {
        if (!User.GIFT.IsAllReceiveEnable())
            return;

        Sfx.Play(kSOUND_SFX.GetMail);
        NetworkManager.Instance.ReqGiftAllReceiveFriend(Refresh);
    }

    private void OnTouchTab(kTAB tab)
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        UpdateTab(tab);
    }

    private void UpdateMyProfile()
    {
        m_MyCard.UpdateMyProfile();
        UpdateFriendCount();
    }

    private void UpdateFriendCount()
    {
        m_LabelOfFriendCount.Text = $"{User.FRIEND.Count}";
        m_RootOfCounter.SetActive(m_Tab == kTAB.List);
        m_LabelOfCurrentCount.Text = $"{User.FRIEND.Count}";
        m_LabelOfMaxCount.Text = $"{TableManager.Instance.GetValue(Constants.kVALUE_MAX_FRIEND_COUNT)}";
    }

    private void UpdateTab(kTAB tab)
    {
        if (tab == m_Tab)
            return;

        m_Tab = tab;
        m_ButtonOfAllSend.Node.SetActive(tab == kTAB.List);
        m_ButtonOfAllReceive.Node.SetActive(tab == kTAB.List);
        m_RootOfFriendList.SetActive(tab != kTAB.Search);
        m_RootOfSearchList.SetActive(tab == kTAB.Search);
        UpdateFriendList();
        if (tab == kTAB.Search && User.FRIEND_RECOMMEND.Count == 0)
            RecommendFriend();
    }

    private void UpdateFriendList()
    {
        var players = m_Tab switch
        {
            kTAB.Search => User.FRIEND_RECOMMEND,
            kTAB.Response => User.FRIEND_RESPONSE,
            kTAB.Request => User.FRIEND_REQUEST,
            _ => User.FRIEND,
        };
        players.Sort(Compare);
        ShowSlots(players);
        m_RootOfEmpty.SetActive(m_Tab == kTAB.List && players.Count == 0);
        UpdateFriendCount();
        UpdateAllButtons();
    }

    /// <summary>Every merge of the gifts rebuilds the list, so the two stay in step with each friend's own buttons.</summary>
    private void UpdateAllButtons()
    {
        m_ButtonOfAllSend.UpdateState(User.GIFT.IsAllSendEnable());
        m_ButtonOfAllReceive.UpdateState(User.GIFT.IsAllReceiveEnable());
    }

    private void ShowSlots(List<UserFriendData> players)
    {
        var (grid, scrollView) = m_Tab == kTAB.Search
            ? (m_GridOfSearch, m_ScrollViewOfSearch)
            : (m_GridOfFriend, m_ScrollViewOfFriend);
        Pools.Dispose(m_ListOfSlot);
        foreach (var player in players)
        {
            var slot = Pools.Show<UIFriendSlot>(grid.Node);
            slot.UpdateUI(m_Tab, player);
            m_ListOfSlot.Add(slot);
        }
        grid.Reposition();
        scrollView.ResetPosition();
    }
}
