namespace BloomDrop.Game;

// Shell.
/// <summary>The inventory of decorations and dolls.</summary>
public sealed class UIInventory : QMLayer
{
}
