namespace BloomDrop.Game;

// Shell.
/// <summary>The tooltip of an item.</summary>
public sealed class UIItemInfo : QMObject
{
}
