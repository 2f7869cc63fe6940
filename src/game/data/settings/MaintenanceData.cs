namespace BloomDrop.Game;

/// <summary>The window in which the backend is closed, and what the player is told.</summary>
public class MaintenanceData
{
    /// <summary>0 keeps the dialog's own size.</summary>
    public int FONT_SIZE;

    public DateTimeData DATE = new();
    public LanguageStringData MESSAGE = new();
    public UrlData URL = new();
}
