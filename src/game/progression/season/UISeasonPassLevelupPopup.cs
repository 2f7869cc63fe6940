namespace BloomDrop.Game;

// Shell.
/// <summary>Celebrates a new level of the season pass.</summary>
public sealed class UISeasonPassLevelupPopup : QMLayer
{
    public void UpdateUI(int prevLevel, int level) { }
}
