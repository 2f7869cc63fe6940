namespace BloomDrop.Game;

// Shell.
/// <summary>Offers rewarded videos.</summary>
public sealed class UIAd : QMLayer
{
}
