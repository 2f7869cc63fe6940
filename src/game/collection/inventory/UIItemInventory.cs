namespace BloomDrop.Game;

// Shell.
/// <summary>The item inventory.</summary>
public sealed class UIItemInventory : QMLayer
{
    public enum kNOTIFY
    {
        ResetSelected,
        HideInfoPopup,
        UpdatePlaceButton,
    }
}
