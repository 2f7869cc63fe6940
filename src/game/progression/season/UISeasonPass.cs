namespace BloomDrop.Game;

// Shell.
/// <summary>The season pass.</summary>
public sealed class UISeasonPass : QMLayer
{
    public enum kNOTIFY
    {
        Refresh,
        HideRewardInfoPopup,
    }

    public static bool kIS_SHOWED_SEASON_ATTENDANCE;

    public void OnTouchSeasonMode() { }
}
