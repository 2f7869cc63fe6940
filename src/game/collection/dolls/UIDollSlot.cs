namespace BloomDrop.Game;

// Shell.
/// <summary>One doll of a carousel.</summary>
public sealed class UIDollSlot : QMObject
{
    public int GetItemType() => 0;

    public long GetItemUID() => 0;

    public int GetItemCode() => 0;
}
