namespace BloomDrop.Game;

/// <summary>The window in which the backend is closed, and what the player is told.</summary>
public class MaintenanceData
{
    /// <summary>0 keeps the dialog's own size.</summary>
    public int FONT_SIZE;

    public DateTimeData DATE = new();
    public LanguageStringData MESSAGE = new();
    public UrlData URL = new();

    /// <summary>Whether the backend is closed now. Never without a bound, nor for the build under review.</summary>
    public bool IsMaintenance() =>
        !DataManager.Instance.IsReviewVersion()
        && (DATE.STDT != 0 || DATE.EDDT != 0)
        && DATE.IsValid(NetworkManager.Instance.GetCurrentKoreaTime());
}
