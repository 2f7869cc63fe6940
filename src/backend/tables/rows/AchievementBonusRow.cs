namespace BloomDrop.Backend;

/// <summary>A step on the daily or weekly points bar (ACHIEVEMENT_BONUS).</summary>
public sealed record AchievementBonusRow
{
    public int Index { get; init; }

    public AchievementKind Type { get; init; }

    /// <summary>How many achievements must have been claimed.</summary>
    public int Count { get; init; }

    public Item[] Reward { get; init; } = [];

    /// <summary>A doll of this kind, drawn by lot.</summary>
    public Item RandomReward { get; init; } = new();
}
