namespace BloomDrop.Game;

// Shell.
/// <summary>Blocks input while the game waits.</summary>
public sealed class UIBasedNetworkProgress : QMLayer
{
    public enum kNOTIFY
    {
        ConnectDownloadProgress,
        DisconnectDownloadProgress,
    }
}
