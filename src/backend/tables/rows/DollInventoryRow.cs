namespace BloomDrop.Backend;

/// <summary>A size of the doll inventory (DOLL_INVENTORY).</summary>
public sealed partial record DollInventoryRow
{
    public int Level { get; init; }
    public int Size { get; init; }
    public Item Pay { get; init; } = new();
}
