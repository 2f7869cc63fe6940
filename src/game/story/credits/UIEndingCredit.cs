namespace BloomDrop.Game;

// Shell.
/// <summary>The ending credits.</summary>
public sealed class UIEndingCredit : QMLayer
{
}
