namespace BloomDrop.Backend;

/// <summary>An achievement of any of the five lists.</summary>
public sealed partial record AchievementRow
{
    public int Index { get; init; }
    public int Episode { get; init; }
    public AchievementKind Type { get; init; }
    public AchievementCondition Condition { get; init; }
    public int Season { get; init; }
    public int Next { get; init; }
    public int Vip { get; init; }
    public int Count { get; init; }
    public int DateType { get; init; }
    public int Exp { get; init; }
    public Item[] Reward { get; init; } = [];
    public bool Cumulative { get; init; }

    /// <summary>What a row without a condition counts. Only the backend reads it.</summary>
    public string? Deed { get; init; }
}
