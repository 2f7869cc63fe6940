namespace BloomDrop.Game;

// Shell.
/// <summary>The pause popup.</summary>
public sealed class UIPause : QMLayer
{
}
