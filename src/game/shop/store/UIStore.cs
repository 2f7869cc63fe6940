namespace BloomDrop.Game;

// Shell.
/// <summary>The store.</summary>
public sealed class UIStore : QMLayer
{
    public enum kNOTIFY
    {
        UpdateAssets,
        Refresh,
        ShowSubCoinCategory,
        ShowCatChipCategory,
        ShowAcmeCategory,
        UpdateAlarm,
    }
}
