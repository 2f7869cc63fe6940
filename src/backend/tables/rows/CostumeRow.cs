namespace BloomDrop.Backend;

/// <summary>A costume piece or ball skin (COSTUME).</summary>
public sealed partial record CostumeRow
{
    public int ItemCode { get; init; }
    public ItemKind Type { get; init; }
    public int Level { get; init; }
    public Item Pay { get; init; } = new();
}
