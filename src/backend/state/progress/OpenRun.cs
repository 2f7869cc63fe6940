namespace BloomDrop.Backend;

/// <summary>A game in progress.</summary>
public sealed partial class OpenRun
{
    public RunMode Mode { get; set; }

    /// <summary>The stage number, or the season that is played for.</summary>
    public int Stage { get; set; }

    public long StartedAt { get; set; }

    /// <summary>From item code to the times it was used.</summary>
    public Dictionary<int, int> ItemUses { get; set; } = [];
}
