namespace BloomDrop.Backend;

/// <summary>A whole stack of one item code, or a single doll or decoration.</summary>
public sealed class OwnedItem
{
    public long Uid { get; set; }
    public int ItemCode { get; set; }
    public ItemKind Type { get; set; }
    public int Qty { get; set; }
}
