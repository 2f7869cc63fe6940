namespace BloomDrop.Game;

// Shell.
/// <summary>One product of the store.</summary>
public sealed class UIStoreSlot : QMObject
{
}
