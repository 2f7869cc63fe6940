namespace BloomDrop.Backend;

/// <summary>Which clients the backend serves, and when (SERVER).</summary>
public sealed record ServerRow
{
    public int MinClientVersion { get; init; }
    public int ReviewClientVersion { get; init; }
    public int BundleVersion { get; init; }
    public int ServerVersion { get; init; }
    public string StoreUrl { get; init; } = "";

    /// <summary>With both bounds 0 there is no maintenance.</summary>
    public DateRange MaintenanceDate { get; init; } = new();

    /// <summary>"{0}" stands for the end of the maintenance.</summary>
    public LocalizedText MaintenanceMessage { get; init; } = new();

    public LocalizedText MaintenanceUrl { get; init; } = new();

    public bool IsInMaintenance(long time) =>
        ReviewClientVersion != ClientInfo.Version
        && MaintenanceDate is not { Stdt: 0, Eddt: 0 }
        && MaintenanceDate.Contains(time);
}
