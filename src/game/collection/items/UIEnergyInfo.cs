namespace BloomDrop.Game;

// Shell.
/// <summary>Tells when the next energy comes.</summary>
public sealed class UIEnergyInfo : QMLayer
{
}
