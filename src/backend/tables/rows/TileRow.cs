namespace BloomDrop.Backend;

/// <summary>One cell of the lobby's layout (TILE), or a building's group place (BUILDING_DECO).</summary>
public sealed record TileRow
{
    public GridCell Pos { get; init; }

    public bool IsInstallable { get; init; } = true;

    public int GroupCode { get; init; }

    public int DecoItemCode { get; init; }

    public Facing DecoDirection { get; init; } = Facing.Left;

    public int DollItemCode { get; init; }

    public Facing DollDirection { get; init; } = Facing.Left;
}
