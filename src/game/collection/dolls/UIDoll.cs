namespace BloomDrop.Game;

// Shell.
/// <summary>The doll inventory.</summary>
public sealed class UIDoll : QMLayer
{
    public enum kNOTIFY
    {
        ShowDollList,
        RefreshDoll,
        UpdateInventorySize,
    }
}
