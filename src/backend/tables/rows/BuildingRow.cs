namespace BloomDrop.Backend;

/// <summary>The building that stands on a slot at first (BUILDING_DEFAULT).</summary>
public sealed partial record BuildingRow
{
    public int ItemCode { get; init; }
    public int Type { get; init; }
}
