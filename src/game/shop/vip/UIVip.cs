namespace BloomDrop.Game;

// Shell.
/// <summary>The VIP levels.</summary>
public sealed class UIVip : QMLayer
{
}
