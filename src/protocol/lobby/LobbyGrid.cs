using System.Numerics;

namespace BloomDrop.Protocol;

/// <summary>
/// The shape of the lobby's isometric grid. A cell's column counts half tiles to the right; its row is the diagonal
/// that climbs to the right through it. Positions are pixels from the first tile's centre, y upward.
/// </summary>
/// <param name="Lines">How many tiles lie below one another in each column.</param>
public sealed record LobbyGrid(int Lines, int Columns)
{
    public const float TileWidth = 90;
    public const float TileHeight = 45.5f;

    /// <summary>The area that is open from the start.</summary>
    public const int HomeArea = 1;

    private const float AreaWidth = 720;
    private const float AreaHeight = 1547;

    /// <summary>Row by row, each from left to right.</summary>
    public IEnumerable<GridCell> Cells =>
        from row in Enumerable.Range(0, Lines + Columns / 2)
        from column in Enumerable.Range(0, Columns)
        let cell = new GridCell(row, column)
        where Contains(cell)
        select cell;

    public static Vector2 PositionOf(GridCell cell) =>
        new(cell.Col * TileWidth / 2, (cell.Col / 2f - cell.Row) * TileHeight);

    /// <summary>The cell whose diamond holds a position; it may lie off the grid.</summary>
    public static GridCell CellAt(Vector2 position)
    {
        var down = -position.Y / TileHeight;
        var across = position.X / TileWidth;
        var row = (int)MathF.Round(down + across);
        return new GridCell(row, row - (int)MathF.Round(down - across));
    }

    /// <summary>The areas lie as 2, 1, 3 above 4, 5, 6.</summary>
    public static int AreaOf(Vector2 position) => (position.Y >= -AreaHeight, position.X) switch
    {
        (true, <= AreaWidth) => 2,
        (true, < 2 * AreaWidth) => HomeArea,
        (true, _) => 3,
        (false, <= AreaWidth) => 4,
        (false, < 2 * AreaWidth) => 5,
        (false, _) => 6,
    };

    /// <summary>How many rows and columns a size spans when turned one way or the other.</summary>
    public static GridCell Span(GridCell size, bool facesLeft) => facesLeft ? size : new GridCell(size.Col, size.Row);

    /// <summary>The cells under an item, on the grid or not. The pivot is the front corner, and comes first.</summary>
    public static IEnumerable<GridCell> Cover(GridCell pivot, GridCell span) =>
        from back in Enumerable.Range(0, span.Row)
        from along in Enumerable.Range(0, span.Col)
        select new GridCell(pivot.Row - back, pivot.Col - back + along);

    /// <summary>The cells of one line of the screen, from left to right.</summary>
    public IEnumerable<GridCell> Line(int line) =>
        Enumerable.Range(0, Columns).Select(column => new GridCell(line + RowsClimbed(column), column));

    public bool Contains(GridCell cell) =>
        cell.Col >= 0 && cell.Col < Columns
        && cell.Row >= RowsClimbed(cell.Col) && cell.Row < RowsClimbed(cell.Col) + Lines;

    /// <summary>The number under which a cell of the grid is stored and sent.</summary>
    public int KeyOf(GridCell cell) => cell.Row * Columns + cell.Col;

    public GridCell CellOf(int key) => new(key / Columns, key % Columns);

    private static int RowsClimbed(int column) => (column + 1) / 2;
}
