/*
 * Holds one DOLL row, whose Type KindOf reports for its ItemCode.
 */
namespace BloomDrop.Backend;

/// <summary>A doll (DOLL).</summary>
public sealed partial record DollRow
{
    public int ItemCode { get; init; }
    public ItemKind Type { get; init; }
    public int Season { get; init; }
}
