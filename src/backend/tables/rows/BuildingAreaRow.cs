namespace BloomDrop.Backend;

/// <summary>The cells that belong to a building (BUILDING_AREA).</summary>
public sealed record BuildingAreaRow
{
    public int BuildingItemCode { get; init; }

    public GridCell[] Area { get; init; } = [];
}
