namespace BloomDrop.Game;

// Shell.
/// <summary>Sells cat chips.</summary>
public sealed class UICatChipPopupStore : QMLayer
{
}
