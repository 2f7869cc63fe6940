namespace BloomDrop.Game;

/// <summary>How often the player has done one kind of thing.</summary>
public class UserAchievementConditionData
{
    public AchievementConditionData.kTYPE TYPE;
    public int COUNT;
}
