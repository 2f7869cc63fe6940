/*
 * Holds one VIP level's needs, limits and reward; Tables.VipLevels lists these in file order and
 * does not sort by Level.
 */
namespace BloomDrop.Backend;

/// <summary>A VIP level (VIP).</summary>
public sealed partial record VipRow
{
    public int Level { get; init; }
    public int NeedExp { get; init; }
    public int MaxAp { get; init; }
    public int MaxPurchaseApCount { get; init; }
    public bool IsOnlyShopAvaliable { get; init; }
    public Item[] Reward { get; init; } = [];
}
