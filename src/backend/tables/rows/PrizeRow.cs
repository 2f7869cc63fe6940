namespace BloomDrop.Backend;

/// <summary>A prize and its weight in a draw (GACHA, CRAFT_WOOL).</summary>
public sealed record PrizeRow
{
    public int ItemCode { get; init; }
    public ItemKind Type { get; init; }
    public int Qty { get; init; }

    /// <summary>0 in the wool craft's table.</summary>
    public GachaKind GachaType { get; init; }

    /// <summary>0 for every season.</summary>
    public int Season { get; init; }

    public int Rate { get; init; }
    public ChanceUp ChanceUp { get; init; } = new();

    /// <summary>The weight that the chance table shows at that time.</summary>
    public int RateAt(long time) => ChanceUp.IsRunning(time) ? ChanceUp.Rate : Rate;
}
