namespace BloomDrop.Backend;

/// <summary>Part of what a product pays (STORE_REWARD).</summary>
public sealed partial record StoreRewardRow
{
    public int Index { get; init; }
    public Payout Type { get; init; }
    public bool Privilege { get; init; }
    public bool Bonus { get; init; }
    public Item Reward { get; init; } = new();
}
