namespace BloomDrop.Game;

/// <summary>Who a player is, wherever that is shown. A template leaves out the labels it has no room for.</summary>
public sealed class UIProfileCard : QMObject
{
    private UIProfilePortrait m_Portrait = null!;
    private Label m_LabelOfNickname = null!;
    private Label m_LabelOfTitle = null!;
    private Label? m_LabelOfLevel;
    private Label? m_LabelOfMessage;
    private Label? m_LabelOfLastDay;

    // The friend shown, and the server time their last sign-in was counted back from.
    private UserFriendData? m_Friend;
    private long m_LastDayCountedAt;

    public void UpdateMyProfile()
    {
        m_Friend = null;
        var me = DataManager.Instance.UserData.PROFILE;
        m_Portrait.UpdateUI(me.PHOTO_INDEX, me.FRAME_INDEX);
        UpdateLabels(me.GetNickname(), me.TITLE_INDEX, me.LEVEL, me.GetMessage());
    }

    public void UpdateUI(UserFriendData friend)
    {
        m_Portrait.UpdateUI(friend.PHOTO_INDEX, friend.FRAME_INDEX);
        UpdateLabels(friend.GetNickname(), friend.TITLE_INDEX, friend.LEVEL, friend.GetMessage());
        m_Friend = friend;
        UpdateLastDay(friend);
    }

    // How long ago is counted back from the server time, which every answer moves, also one that redraws no screen
    // of friends (a visit's, or any after the refresh on coming back was put off by a popup): the label follows it.
    protected override void OnUpdate()
    {
        if (m_Friend is { } friend && m_LastDayCountedAt != DataManager.Instance.ServerData.DT)
            UpdateLastDay(friend);
    }

    // What players write is never read as markup.
    protected override void OnWired()
    {
        m_LabelOfNickname.HasMarkup = false;
        m_LabelOfMessage?.HasMarkup = false;
    }

    private void UpdateLastDay(UserFriendData friend)
    {
        m_LastDayCountedAt = DataManager.Instance.ServerData.DT;
        m_LabelOfLastDay?.Text = friend.GetLastDayString();
    }

    private void UpdateLabels(string nickname, int titleIndex, int level, string message)
    {
        m_LabelOfNickname.Text = nickname;
        m_LabelOfTitle.Text = TableManager.Instance.GetProfileTitle(titleIndex);
        m_LabelOfLevel?.Text = $"LV.{level}";
        m_LabelOfMessage?.Text = message;
    }
}
