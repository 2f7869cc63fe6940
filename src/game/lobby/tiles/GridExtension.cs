namespace BloomDrop.Game;

/// <summary>Between the records of the tables and the cells of the <see cref="LobbyGrid"/>.</summary>
public static class GridExtension
{
    public static GridCell ToCell(this MatrixData matrix) => new(matrix.ROW, matrix.COL);

    public static MatrixData ToMatrix(this GridCell cell) => new(cell.Row, cell.Col);

    public static GridCell ToSpan(this MatrixData size, UserTileData.kDIRECTION direction) =>
        LobbyGrid.Span(size.ToCell(), direction == UserTileData.kDIRECTION.Left);

    public static UserTileData.kDIRECTION Turned(this UserTileData.kDIRECTION direction) =>
        direction == UserTileData.kDIRECTION.Left ? UserTileData.kDIRECTION.Right : UserTileData.kDIRECTION.Left;

    /// <summary>The scale that turns something drawn facing left this way.</summary>
    public static Vector2 ToScale(this UserTileData.kDIRECTION direction) =>
        new(direction == UserTileData.kDIRECTION.Left ? 1 : -1, 1);
}
