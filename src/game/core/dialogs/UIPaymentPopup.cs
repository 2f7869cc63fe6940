namespace BloomDrop.Game;

// Shell.
/// <summary>Sells a costume.</summary>
public sealed class UIPaymentPopup : QMLayer
{
}
