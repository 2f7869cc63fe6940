namespace BloomDrop.Backend;

/// <summary>A quantity of one item: a price or a reward.</summary>
public sealed record Item(int ItemCode = 0, int Qty = 0, ItemKind Type = ItemKind.None)
{
    /// <summary>So many times as much. Refuses a product that no player could hold.</summary>
    public Item Times(int count)
    {
        var total = (long)Qty * count;
        Refuse.Unless(total is >= 0 and <= int.MaxValue, ErrorCode.BadValue);
        return this with { Qty = (int)total };
    }
}
