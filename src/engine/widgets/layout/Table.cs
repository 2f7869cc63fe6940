namespace BloomDrop.Engine;

/// <summary>Places children of any size side by side. The pivot is measured between the outer edges.</summary>
public sealed class Table : Layout
{
    public Vector2 Gap { get; set; }

    /// <summary>Where a child lies in a cell that is larger than itself.</summary>
    public Vector2 Align { get; set; } = Engine.Pivot.Center;

    private protected override void Place(List<Node> items, int perLine)
    {
        var boxes = items.ConvertAll(BoxOf);
        var widths = new float[items.Count];
        var heights = new float[items.Count];
        for (var i = 0; i < items.Count; i++)
        {
            var (x, y) = CellOf(i, perLine);
            widths[x] = MathF.Max(widths[x], boxes[i].Width + Gap.X);
            heights[y] = MathF.Max(heights[y], boxes[i].Height + Gap.Y);
        }

        var shift = ShiftFor(new Vector2(widths.Sum(), heights.Sum()) - Gap);
        for (var i = 0; i < items.Count; i++)
        {
            var (x, y) = CellOf(i, perLine);
            var size = new Vector2(widths[x], heights[y]) - Gap;
            var corner = shift + new Vector2(widths[..x].Sum(), -heights[..y].Sum() - size.Y);
            items[i].LocalPosition = corner + size * Align - boxes[i].At(Align);
        }
    }

    private static Rect BoxOf(Node item) =>
        (Widget.Measure(item) ?? default).Transform(item.ToParentMatrix with { Translation = Vector2.Zero });
}
