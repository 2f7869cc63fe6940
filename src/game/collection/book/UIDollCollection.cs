namespace BloomDrop.Game;

// Shell.
/// <summary>The doll collection book.</summary>
public sealed class UIDollCollection : QMLayer
{
    public enum kNOTIFY
    {
        RefreshSlot,
    }
}
