namespace BloomDrop.Game;

/// <summary>What the backend says about itself before anyone signs in.</summary>
public class ServerData
{
    /// <summary>The last clock value received, in epoch milliseconds.</summary>
    public long DT;

    /// <summary>Whether the game watches for the turn of the day.</summary>
    public bool TIME_CHECKER;

    /// <summary>Whether texts are repainted when the focus returns.</summary>
    public bool LABEL_CHECKER;

    /// <summary>The entry for this client; all zero when the backend lists none.</summary>
    public VersionData VERSION = new();

    public List<NoticeData> NOTICE = [];
    public MaintenanceData MAINTENANCE = new();
}
