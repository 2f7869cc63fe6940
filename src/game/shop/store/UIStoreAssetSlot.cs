namespace BloomDrop.Game;

// Shell.
/// <summary>One currency counter of the store.</summary>
public sealed class UIStoreAssetSlot : QMObject
{
}
