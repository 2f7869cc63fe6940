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

    public void UpdateMyProfile()
    {
        var me = DataManager.Instance.UserData.PROFILE;
        m_Portrait.UpdateUI(me.PHOTO_INDEX, me.FRAME_INDEX);
        UpdateLabels(me.GetNickname(), me.TITLE_INDEX, me.LEVEL, me.GetMessage());
    }

    public void UpdateUI(UserFriendData friend)
    {
        m_Portrait.UpdateUI(friend.PHOTO_INDEX, friend.FRAME_INDEX);
        UpdateLabels(friend.GetNickname(), friend.TITLE_INDEX, friend.LEVEL, friend.GetMessage());
        m_LabelOfLastDay?.Text = friend.GetLastDayString();
    }

    // What players write is never read as markup.
    protected override void OnWired()
    {
        m_LabelOfNickname.HasMarkup = false;
        m_LabelOfMessage?.HasMarkup = false;
    }

    private void UpdateLabels(string nickname, int titleIndex, int level, string message)
    {
        m_LabelOfNickname.Text = nickname;
        m_LabelOfTitle.Text = TableManager.Instance.GetProfileTitle(titleIndex);
        m_LabelOfLevel?.Text = $"LV.{level}";
        m_LabelOfMessage?.Text = message;
    }
}
