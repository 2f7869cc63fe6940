namespace BloomDrop.Game;

/// <summary>The tiles of a lobby, found by their cells. The game and the layout tool have their own kinds.</summary>
public sealed class TileGrid<T> where T : QMObject
{
    private readonly Dictionary<GridCell, T> m_Tiles = [];

    public LobbyGrid Shape { get; } = new(
        TableManager.Instance.GetValue(Constants.kVLAUE_ROW_RANGE),
        TableManager.Instance.GetValue(Constants.kVALUE_COL_RANGE));

    /// <summary>Row by row, each from left to right.</summary>
    public IEnumerable<T> Tiles => Shape.Cells.Select(Find).OfType<T>();

    public T? Find(GridCell cell) => m_Tiles.GetValueOrDefault(cell);

    /// <summary>Takes a tile from its pool and puts it in its place under the root.</summary>
    public T Add(GridCell cell, Node root)
    {
        var tile = Pools.Pop<T>(root);
        tile.Node.LocalPosition = LobbyGrid.PositionOf(cell);
        m_Tiles.Add(cell, tile);
        return tile;
    }

    /// <summary>The tiles under an item; those that would lie off the grid are left out.</summary>
    public List<T> Footprint(MatrixData pivot, MatrixData size, UserTileData.kDIRECTION direction) =>
        [.. LobbyGrid.Cover(pivot.ToCell(), size.ToSpan(direction)).Select(Find).OfType<T>()];

    /// <summary>The tiles at the left and the right corner of an item, with which its two halves are sorted.</summary>
    public (T? Left, T? Right) Corners(MatrixData pivot, MatrixData size, UserTileData.kDIRECTION direction)
    {
        var (rows, columns) = size.ToSpan(direction);
        return (
            Find(new GridCell(pivot.ROW - rows + 1, pivot.COL - rows + 1)),
            Find(new GridCell(pivot.ROW, pivot.COL + columns - 1)));
    }

    public void Dispose()
    {
        foreach (var tile in m_Tiles.Values)
            tile.DisposeObject();
        m_Tiles.Clear();
    }
}
