namespace BloomDrop.Game;

// Shell.
/// <summary>The gacha.</summary>
public sealed class UIGacha : QMLayer
{
}
