namespace BloomDrop.Game;

// Shell.
/// <summary>The mailbox.</summary>
public sealed class UIMail : QMLayer
{
    public enum kNOTIFY
    {
        Refresh,
    }
}
