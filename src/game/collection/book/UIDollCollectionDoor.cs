namespace BloomDrop.Game;

// Shell.
/// <summary>The way to the dolls, their book and the craft hub.</summary>
public sealed class UIDollCollectionDoor : QMLayer
{
}
