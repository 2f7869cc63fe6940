namespace BloomDrop.Game;

// Shell.
/// <summary>The craft hub.</summary>
public sealed class UICraft : QMLayer
{
    public enum kTYPE
    {
        None,
        Normal,
        Rare,
        Wool,
    }
}
