namespace BloomDrop.Game;

/// <summary>The progress of one achievement.</summary>
public class UserAchievementData
{
    public AchievementTableData.kTYPE TYPE;
    public AchievementTableData.kINDEX INDEX;
    public int COUNT;
    public long REWARD_DT;
}
