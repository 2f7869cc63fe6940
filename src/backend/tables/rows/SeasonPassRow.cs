namespace BloomDrop.Backend;

/// <summary>A level of the season pass (SEASON_PASS).</summary>
public sealed partial record SeasonPassRow
{
    public int Level { get; init; }

    /// <summary>The one season that has this row; 0 for all.</summary>
    public int Season { get; init; }

    /// <summary>The total that reaches it.</summary>
    public int Exp { get; init; }

    public Item NormalReward { get; init; } = new();
    public Item SpecialReward { get; init; } = new();
    public Item RoyalReward { get; init; } = new();
    public string DirectionFile { get; init; } = "";
}
