namespace BloomDrop.Game;

// Shell.
/// <summary>Spends a pass ticket to clear the stage.</summary>
public sealed class UIPassItemButton : QMObject
{
}
