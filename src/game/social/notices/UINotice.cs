namespace BloomDrop.Game;

// Shell.
/// <summary>The notices.</summary>
public sealed class UINotice : QMLayer
{
}
