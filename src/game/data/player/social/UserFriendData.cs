namespace BloomDrop.Game;

/// <summary>Another player as the friend lists show them; the nickname and the message are Base64.</summary>
public class UserFriendData
{
    private const int kTEXT_DAYS_AGO = 10720;
    private const int kTEXT_HOURS_AGO = 10721;
    private const int kTEXT_MINUTES_AGO = 10722;

    public enum kTYPE
    {
        Nothing = 0,
        Friend = 1,
        Request = 2,
        Response = 3,
    }

    public int LEVEL;
    public int PHOTO_INDEX;
    public int TITLE_INDEX;
    public int FRAME_INDEX;
    public string NICKNAME = "";

    /// <summary>Their last sign-in.</summary>
    public long DT;

    public int SEASON_HIGH_SCORE;

    /// <summary>When the challenge of their score ends; 0 on a card that does not say.</summary>
    public long SEASON_END_DT;

    public int FRIEND_COUNT;
    public string MESSAGE = "";
    public string UUID = "";

    /// <summary>Their best score in the challenge that is on: none once that has ended, if they have been away.</summary>
    public int GetSeasonHighScore() =>
        SEASON_END_DT == 0 || DataManager.Instance.ServerData.DT <= SEASON_END_DT ? SEASON_HIGH_SCORE : 0;

    public string GetNickname() => PlayerText.Decode(NICKNAME);

    public string GetMessage() => PlayerText.Decode(MESSAGE);

    /// <summary>How long ago they last signed in, in the largest unit that fits.</summary>
    public string GetLastDayString()
    {
        // A push can bring a sign-in that is later than the last clock value.
        var away = TimeSpan.FromMilliseconds(Math.Max(0, DataManager.Instance.ServerData.DT - DT));
        var (code, number) = away switch
        {
            { Days: > 0 } => (kTEXT_DAYS_AGO, away.Days),
            { Hours: > 0 } => (kTEXT_HOURS_AGO, away.Hours),
            _ => (kTEXT_MINUTES_AGO, away.Minutes),
        };
        var text = Texts.Format(code, number);
        return text.Length > 0 ? text : number.ToString();
    }
}
