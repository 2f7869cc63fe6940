namespace BloomDrop.Game;

/// <summary>Another player as the friend lists show them; the nickname and the message are Base64.</summary>
public class UserFriendData
{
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
    public int FRIEND_COUNT;
    public string MESSAGE = "";
    public string UUID = "";
}
