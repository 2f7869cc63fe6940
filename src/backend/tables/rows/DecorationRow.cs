/*
 * Holds one DECORATE row, found by ItemCode; KindOf reports its Type unless a profile item or doll
 * has the same code.
 */
namespace BloomDrop.Backend;

/// <summary>A decoration (DECORATE).</summary>
public sealed partial record DecorationRow
{
    public int ItemCode { get; init; }
    public ItemKind Type { get; init; }
    public GridCell Size { get; init; }
    public Item Pay { get; init; } = new();
    public int Group { get; init; }
    public bool IsInstallableDoll { get; init; }
    public bool IsFixedDeco { get; init; }
}
