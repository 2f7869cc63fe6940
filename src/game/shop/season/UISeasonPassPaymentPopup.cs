namespace BloomDrop.Game;

// Shell.
/// <summary>Offers the special or the royal season pass.</summary>
public sealed class UISeasonPassPaymentPopup : QMLayer
{
    public enum kNOTIFY
    {
        HideInfoPopup,
    }

    public void UpdateUI(StoreTableData data) { }
}
