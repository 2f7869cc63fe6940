namespace BloomDrop.Backend;

/// <summary>A stage or story that the player has been in.</summary>
public sealed class StageProgress
{
    /// <summary>Times completed.</summary>
    public int Count { get; set; }

    public long Dt { get; set; }

    /// <summary>From each story choice taken to its time.</summary>
    public Dictionary<int, long> Select { get; set; } = [];
}
