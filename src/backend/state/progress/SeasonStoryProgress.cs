namespace BloomDrop.Backend;

/// <summary>A season story that the player has been in.</summary>
public sealed class SeasonStoryProgress
{
    /// <summary>The game skips a record without it.</summary>
    public required string DirectionFile { get; set; }

    public int Count { get; set; }
    public long Dt { get; set; }

    /// <summary>From each choice taken to its time.</summary>
    public Dictionary<int, long> Select { get; set; } = [];
}
