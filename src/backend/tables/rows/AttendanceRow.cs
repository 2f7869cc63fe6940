namespace BloomDrop.Backend;

/// <summary>A day of any attendance calendar.</summary>
public sealed record AttendanceRow
{
    public int Set { get; init; }

    public int Day { get; init; }

    public Item[] Reward { get; init; } = [];

    public Item[] FinalReward { get; init; } = [];
}
