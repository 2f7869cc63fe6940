namespace BloomDrop.Game;

// Shell.
/// <summary>The settings.</summary>
public sealed class UISetting : QMLayer
{
}
