namespace BloomDrop.Game;

// Shell.
/// <summary>One bonus reward of the achievements.</summary>
public sealed class UIAchievementBonusRewardSlot : QMObject
{
    public enum kSTATE
    {
        Enable,
        Disable,
        Obtained,
    }
}
