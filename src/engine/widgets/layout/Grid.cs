namespace BloomDrop.Engine;

/// <summary>Places children in cells of one size. The pivot is measured between the outer cells' centres.</summary>
public sealed class Grid : Layout
{
    public Vector2 Cell { get; set; } = new(100);

    private protected override void Place(List<Node> items, int perLine)
    {
        var lines = (items.Count + perLine - 1) / perLine;
        var (lastX, lastY) = CellOf(lines * perLine - 1, perLine);
        var shift = ShiftFor(Cell * new Vector2(lastX, lastY));
        for (var i = 0; i < items.Count; i++)
        {
            var (x, y) = CellOf(i, perLine);
            items[i].LocalPosition = shift + Cell * new Vector2(x, -y);
        }
    }
}
