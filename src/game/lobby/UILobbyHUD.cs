namespace BloomDrop.Game;

// Shell.
/// <summary>The buttons and counters over the lobby.</summary>
public sealed class UILobbyHUD : QMLayer
{
    public enum kNOTIFY
    {
        UpdatePiggyBank,
        UpdateThumbnail,
        UpdateAcme,
        UpdateAP,
        UpdateAlert,
        ShowMenuPopupButton,
    }
}
