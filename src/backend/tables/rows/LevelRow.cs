namespace BloomDrop.Backend;

/// <summary>A player level (LEVEL).</summary>
public sealed partial record LevelRow
{
    public int Level { get; init; }

    /// <summary>The total that reaches it.</summary>
    public int Exp { get; init; }

    public Item[] RewardMail { get; init; } = [];
    public Item[] RewardImmediate { get; init; } = [];
}
