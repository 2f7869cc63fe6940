namespace BloomDrop.Backend;

/// <summary>A product (STORE).</summary>
public sealed partial record StoreRow
{
    public int Index { get; init; }
    public bool Sale { get; init; }
    public StoreKind Type { get; init; }
    public int Bonus { get; init; }
    public int VipExp { get; init; }
    public PurchaseLimit LimitedType { get; init; }
    public int LimitedValue { get; init; }

    /// <summary>For how many days it pays its daily rewards.</summary>
    public int MaxRewardCount { get; init; }

    /// <summary>From when, on the Korea scale, a first purchase pays extra. 0 is never.</summary>
    public long FirstPrivilege { get; init; }

    public int Level { get; init; }
    public DateRange Date { get; init; } = new();
    public Item Pay { get; init; } = new();
}
