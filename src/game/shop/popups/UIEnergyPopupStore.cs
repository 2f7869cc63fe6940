/*
 * Holds just the layer type and its Refresh notice value.
 */
namespace BloomDrop.Game;

// Shell.
/// <summary>Sells energy.</summary>
public sealed class UIEnergyPopupStore : QMLayer
{
    public enum kNOTIFY
    {
        Refresh,
    }
}
