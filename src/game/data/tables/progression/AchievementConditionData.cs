namespace BloomDrop.Game;

/// <summary>What an achievement counts.</summary>
public class AchievementConditionData
{
    public enum kTYPE
    {
        None = 0,
        Stage = 1,
        UseInGameItem = 2,
        BuyItemByFeather = 3,
        NormalPuppetTheater = 4,
        SpecialPuppetTheater = 5,
        ChangeNickname = 6,
        ChangeComment = 7,
        ChangeTitle = 8,
        ChangeFrame = 9,
        Tutorial = 10,
        InstallItem = 11,
    }

    public kTYPE TYPE;

    /// <summary>The stage number of a Stage condition.</summary>
    public int VALUE;
}
