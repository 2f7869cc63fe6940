namespace BloomDrop.Game;

// Shell.
/// <summary>The package shop.</summary>
public sealed class UIPackage : QMLayer
{
    public enum kNOTIFY
    {
        PurchaseComplete,
        Refresh,
    }
}
