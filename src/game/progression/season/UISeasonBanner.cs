namespace BloomDrop.Game;

// Shell.
/// <summary>The banner that leads to the season pass.</summary>
public sealed class UISeasonBanner : QMObject
{
}
