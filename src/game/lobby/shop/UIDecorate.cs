namespace BloomDrop.Game;

// Shell.
/// <summary>The decoration shop.</summary>
public sealed class UIDecorate : QMLayer
{
}
