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
}
