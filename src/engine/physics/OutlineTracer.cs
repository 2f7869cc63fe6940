namespace BloomDrop.Engine;

/// <summary>Draws a touch outline around the opaque pixels of a picture, for a <see cref="PolygonCollider"/>.</summary>
/// <remarks>It follows the left and right edges, so holes, and gaps between the parts, count as the picture.</remarks>
public static class OutlineTracer
{
    private const int Bands = 16;
    private const byte Opaque = 128;

    public static Vector2[] Trace(Picture picture) => Trace(picture.ReadAlpha(), picture.Width, picture.Size);

    /// <summary>The outline around the picture's centre, y upward; empty when nothing is opaque.</summary>
    /// <param name="alpha">One byte a pixel, top row first.</param>
    /// <param name="size">How large the whole picture is shown.</param>
    public static Vector2[] Trace(ReadOnlySpan<byte> alpha, int width, Vector2 size)
    {
        var rows = new List<Rect>();
        var height = alpha.Length / width;
        for (var y = 0; y < height; y++)
        {
            var row = alpha.Slice((height - 1 - y) * width, width);
            var left = row.IndexOfAnyInRange(Opaque, byte.MaxValue);
            if (left >= 0)
                rows.Add(new Rect(new(left, y), new(row.LastIndexOfAnyInRange(Opaque, byte.MaxValue) + 1, y + 1)));
        }

        if (rows.Count == 0)
            return [];

        List<Rect> bands =
        [
            rows[0] with { Max = rows[0].At(Vector2.UnitX) },
            .. rows.Chunk((rows.Count + Bands - 1) / Bands).Select(band => band.Aggregate((a, b) => a.Union(b))),
            rows[^1] with { Min = rows[^1].At(Vector2.UnitY) },
        ];
        var rightSide = bands.Select(band => new Vector2(band.Max.X, band.Center.Y));
        var leftSide = bands.Select(band => new Vector2(band.Min.X, band.Center.Y)).Reverse();
        var scale = size / new Vector2(width, height);
        return [.. Polygon.Tidy(rightSide.Concat(leftSide)).Select(point => point * scale - size / 2)];
    }
}
