namespace BloomDrop.Backend;

/// <summary>How a doll is made (CRAFT).</summary>
public sealed record RecipeRow
{
    public int ItemCode { get; init; }
    public RecipeKind Category { get; init; }
    public IReadOnlyList<Item> Pay { get; init; } = [];
    public IReadOnlyList<Item> Material { get; init; } = [];
}
