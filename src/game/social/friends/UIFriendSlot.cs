/*
 * Draws one player in a pooled slot and turns touches into requests about that player. UIFriend
 * takes slots from the pool and calls UpdateUI, again and again on the same slot as the list
 * changes, so the player and tab held here can change between a touch and its answer. Friendship
 * requests go through FriendActions with no callback, while gift requests come back to
 * UpdateButton.
 */
namespace BloomDrop.Game;

/// <summary>One player on the friends screen, with the buttons that fit the tab.</summary>
public sealed class UIFriendSlot : QMObject
{
    private const int kTEXT_LIST_FULL = 10727;

    private UIProfileCard m_Card = null!;
    private Node m_RootOfFriend = null!;
    private Node m_RootOfSearch = null!;
    private Node m_RootOfProfile = null!;
    private Node m_RootOfSend = null!;
    private Node m_RootOfSendDimmed = null!;
    private Node m_RootOfReceive = null!;
    private Node m_RootOfReceiveDimmed = null!;
    private Node m_RootOfAccept = null!;
    private Node m_RootOfReject = null!;
    private Node m_RootOfCancel = null!;

    private UserFriendData? m_Data;
    private UIFriend.kTAB m_Tab;

    /// <summary>Whose slot it is; empty in the pool.</summary>
    public string Uuid => m_Data?.UUID ?? "";

    public void UpdateUI(UIFriend.kTAB tab, UserFriendData data)
    {
        (m_Tab, m_Data) = (tab, data);
        m_RootOfFriend.SetActive(tab != UIFriend.kTAB.Search);
        m_RootOfSearch.SetActive(tab == UIFriend.kTAB.Search);
        m_Card.UpdateUI(data);
        UpdateButton();
    }

    /// <summary>
    /// Works from the fields as they stand now, since it also runs when a gift answer comes. By
    /// then the slot may be back in the pool, where m_Data is null and it stops, or show another
    /// player, whose own buttons it then draws.
    /// </summary>
    public void UpdateButton()
    {
        if (m_Data is null || m_Tab == UIFriend.kTAB.Search)
            return;

        var gifts = DataManager.Instance.UserData.GIFT;
        var isFriend = m_Tab == UIFriend.kTAB.List;
        var isAsking = m_Tab == UIFriend.kTAB.Response;
        m_RootOfProfile.SetActive(isFriend || isAsking);
        // On the friends tab one of each pair shows, the live button or its dimmed twin; on the
        // other tabs both are hidden.
        m_RootOfSend.SetActive(isFriend && gifts.IsSendEnable(Uuid));
        m_RootOfSendDimmed.SetActive(isFriend && !gifts.IsSendEnable(Uuid));
        m_RootOfReceive.SetActive(isFriend && gifts.IsReceiveEnable(Uuid));
        m_RootOfReceiveDimmed.SetActive(isFriend && !gifts.IsReceiveEnable(Uuid));
        m_RootOfAccept.SetActive(isAsking);
        m_RootOfReject.SetActive(isAsking);
        m_RootOfCancel.SetActive(m_Tab == UIFriend.kTAB.Request);
    }

    public override void DisposeObject()
    {
        // Cleared before the slot goes back, so that a late gift answer finds no player to draw.
        m_Data = null;
        Pools.Push(this);
    }

    public void OnTouchProfile()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The player is held in a local, so the profile gets the one touched even if the slot is
        // refilled.
        if (m_Data is { } data)
            Layers.Open<UIFriendProfile>(Constants.kPREFAB_UI_FRIEND_PROFILE, profile => profile.UpdateUI(m_Tab, data));
    }

    public void OnTouchRequest()
    {
        var limit = TableManager.Instance.GetValue(Constants.kVALUE_MAX_FRIEND_COUNT);
        // With a limit of 30, a player with 29 friends can still ask; at 30 only the toast shows
        // and no request is sent.
        if (DataManager.Instance.UserData.FRIEND.Count < limit)
        {
            FriendActions.Request(Uuid, null);
            return;
        }

        // Played here because FriendActions.Request, which plays the same sound, is not reached.
        Sfx.Play(kSOUND_SFX.DollmsgOpen);
        ToastManager.Instance.ShowVadivoruToast(kTEXT_LIST_FULL);
    }

    public void OnTouchDiscard() => FriendActions.Discard(Uuid, null);

    public void OnTouchReject() => FriendActions.Reject(Uuid, null);

    public void OnTouchAccept() => FriendActions.Accept(Uuid, null);

    public void OnTouchGift()
    {
        Sfx.Play(kSOUND_SFX.DollmsgOpen);
        // The answer redraws this slot's buttons, as sending may no longer be possible.
        NetworkManager.Instance.ReqGiftSendFriend(Uuid, UpdateButton);
    }

    public void OnTouchReceive()
    {
        Sfx.Play(kSOUND_SFX.GetMail);
        NetworkManager.Instance.ReqGiftReceiveFriend(Uuid, UpdateButton);
    }
}
