namespace BloomDrop.Game;

/// <summary>The player's profile; the nickname and the message are Base64.</summary>
public class UserProfileData
{
    public int LEVEL;
    public int EXP;
    public int PHOTO_INDEX;
    public int FRAME_INDEX;
    public string NICKNAME = "";
    public long CHANGE_NICKNAME_DT;
    public int TITLE_INDEX;
    public string MESSAGE = "";
    public int SEASON;
    public int SEASON_HIGH_SCORE;
    public int FRIEND_COUNT;
    public string UUID = "";

    public string GetNickname() => PlayerText.Decode(NICKNAME);

    public string GetMessage() => PlayerText.Decode(MESSAGE);

    /// <summary>Whether the nickname may be changed now; <paramref name="dt"/> is the wait in whole seconds.</summary>
    public bool TryGetChangeableNicknameDT(out long dt)
    {
        var delay = TableManager.Instance.GetValue(Constants.kVALUE_PROFILE_NICKNAME_CHANGE_DELAY);
        var changeableAt = CHANGE_NICKNAME_DT + delay * GameCalendar.Second;
        dt = (changeableAt - NetworkManager.Instance.GetCurrentTime()) / GameCalendar.Second;
        return dt <= 0;
    }
}
