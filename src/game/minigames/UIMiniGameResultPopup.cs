namespace BloomDrop.Game;

// Shell.
/// <summary>Announces the start, failure or victory of a mini-game.</summary>
public sealed class UIMiniGameResultPopup : QMLayer
{
    public enum kNOTIFY
    {
        Start,
        Fail,
        Victory,
    }
}
