namespace BloomDrop.Backend;

/// <summary>A villager whom the backend plays (RESIDENT).</summary>
public sealed partial record ResidentRow
{
    public int Index { get; init; }

    public string Name { get; init; } = "";

    public string Message { get; init; } = "";

    public int Level { get; init; }

    public int Photo { get; init; }

    public int Frame { get; init; }

    /// <summary>What they score in every challenge.</summary>
    public int Score { get; init; }
}
