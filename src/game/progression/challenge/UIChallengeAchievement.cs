namespace BloomDrop.Game;

// Shell.
/// <summary>The achievements of the challenge.</summary>
public sealed class UIChallengeAchievement : QMLayer
{
    public enum kNOTIFY
    {
        Refresh,
    }
}
