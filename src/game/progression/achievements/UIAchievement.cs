namespace BloomDrop.Game;

// Shell.
/// <summary>The achievements screen.</summary>
public sealed class UIAchievement : QMLayer
{
    public enum kNOTIFY
    {
        InitSeason,
        InitDaily,
        Refresh,
    }
}
