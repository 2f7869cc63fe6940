namespace BloomDrop.Game;

// Shell.
/// <summary>One material of the compose screen.</summary>
public sealed class UIComposeSlot : QMObject
{
    public enum kTYPE
    {
        Doll,
        Sewing,
    }
}
