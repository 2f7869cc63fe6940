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

    private static UserData User => DataManager.Instance.UserData;

    public override void Initialization()
    {
        base.Initialization();
        RedDotManager.Instance.Inactive(RedDotManager.kTYPE.NewFriend, 0);
        Pools.Create<UIFriendSlot>(Constants.kPREFAB_UI_FRIEND_SLOT);
        UpdateSortButtons();
        UpdateTab(kTAB.List);
        m_MyCard.UpdateMyProfile();
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_FRIEND);
    }

    /// <summary>
    /// The player's card, the players of the tab chosen with each one's buttons, the counts and the gift buttons.
    /// The slots are filled in place and the list keeps its scroll.
    /// </summary>
    public override void Redraw()
    {
        m_MyCard.UpdateMyProfile();
        UpdateFriendList(keepsScroll: true);
    }

    public override void DisposeObject()
    {
        // The friends seen here are no longer new to the lobby's badge.
        GameManager.Instance.RedrawOpenLayersSoon();
        Pools.Dispose(m_ListOfSlot);
    }

    public void OnTouchList() => OnTouchTab(kTAB.List);

    public void OnTouchSearch() => OnTouchTab(kTAB.Search);

    public void OnTouchResponse() => OnTouchTab(kTAB.Response);

    public void OnTouchRequest() => OnTouchTab(kTAB.Request);

    public void OnTouchSetting()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIProfile>(Constants.kPREFAB_UI_PROFILE, onClosed: Redraw);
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
        NetworkManager.Instance.ReqGiftAllSendFriend(null);
    }

    /// <summary>Dimmed, by the same check, when no gift waits; then it does nothing.</summary>
    public void OnTouchAllReceive()
    {
        if (!User.GIFT.IsAllReceiveEnable())
            return;

        Sfx.Play(kSOUND_SFX.GetMail);
        NetworkManager.Instance.ReqGiftAllReceiveFriend(null);
    }

    private void OnTouchTab(kTAB tab)
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        UpdateTab(tab);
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
        UpdateFriendList(keepsScroll: false);
        if (tab == kTAB.Search && User.FRIEND_RECOMMEND.Count == 0)
            RecommendFriend();
    }

    private void UpdateFriendList(bool keepsScroll)
    {
        var players = m_Tab switch
        {
            kTAB.Search => m_Found is { } found ? [found] : User.FRIEND_RECOMMEND,
            kTAB.Response => User.FRIEND_RESPONSE,
            kTAB.Request => User.FRIEND_REQUEST,
            _ => User.FRIEND,
        };
        players.Sort(Compare);
        ShowSlots(players, keepsScroll);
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

    /// <summary>A new tab starts a new list at its top; otherwise the slots there are filled in place.</summary>
    private void ShowSlots(List<UserFriendData> players, bool keepsScroll)
    {
        var (grid, scrollView) = m_Tab == kTAB.Search
            ? (m_GridOfSearch, m_ScrollViewOfSearch)
            : (m_GridOfFriend, m_ScrollViewOfFriend);
        if (!keepsScroll)
            Pools.Dispose(m_ListOfSlot);
        while (m_ListOfSlot.Count > players.Count)
        {
            m_ListOfSlot[^1].DisposeObject();
            m_ListOfSlot.RemoveAt(m_ListOfSlot.Count - 1);
        }
        while (m_ListOfSlot.Count < players.Count)
            m_ListOfSlot.Add(Pools.Show<UIFriendSlot>(grid.Node));

        foreach (var (slot, player) in m_ListOfSlot.Zip(players))
            slot.UpdateUI(m_Tab, player);
        grid.Reposition();
        if (keepsScroll)
            scrollView.RestrictToBounds();
        else
            scrollView.ResetPosition();
    }
}
