namespace BloomDrop.Game;

// Shell.
/// <summary>Tells of a reward to claim.</summary>
public sealed class UIAchievementToast : QMObject
{
}
