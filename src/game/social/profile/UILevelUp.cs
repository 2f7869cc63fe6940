namespace BloomDrop.Game;

// Shell.
/// <summary>Celebrates a new player level.</summary>
public sealed class UILevelUp : QMLayer
{
}
