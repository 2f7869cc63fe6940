namespace BloomDrop.Game;

/// <summary>The result of one challenge season.</summary>
public class UserChallengeData
{
    public int SEASON;
    public int HIGH_SCORE;
    public int RANK;
    public int TOTAL;
    public int PLAY_COUNT;

    /// <summary>The start of the season's window: the seasons' numbers come round again.</summary>
    public long STDT;
}
