namespace BloomDrop.Game;

// Shell.
/// <summary>The episode map.</summary>
public sealed class UIStageMap : QMLayer
{
}
