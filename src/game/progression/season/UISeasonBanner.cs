namespace BloomDrop.Game;

// Shell.
/// <summary>The banner that leads to the season pass.</summary>
public sealed class UISeasonBanner : QMLayer
{
    public enum kNOTIFY
    {
        Refresh,
    }
}
