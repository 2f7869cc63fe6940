namespace BloomDrop.Game;

/// <summary>A row of a challenge ranking; the nickname is Base64.</summary>
public class ChallengeRankData
{
    public string NICKNAME = "";
    public int PHOTO_INDEX;
    public int FRAME_INDEX;
    public int TITLE_INDEX;
    public int SCORE;
    public int RANK;

    public string GetNickname() => PlayerText.Decode(NICKNAME);
}
