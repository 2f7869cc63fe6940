using System.Runtime.InteropServices;

namespace BloomDrop.Engine;

/// <summary>The geometry of outlines.</summary>
internal static class Polygon
{
    /// <summary>The most that the solver takes in one piece.</summary>
    private const int MaxCorners = 8;

    /// <summary>A corner that spans less area than this is no corner.</summary>
    private const float Flatness = 1e-5f;

    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var straddles = (from.Y > point.Y) != (to.Y > point.Y);
            if (straddles && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                isInside = !isInside;
        }

        return isInside;
    }

    /// <summary>The outline counter-clockwise, less repeated and collinear points; empty if it has no area.</summary>
    public static List<Vector2> Tidy(IEnumerable<Vector2> outline)
    {
        var points = outline.ToList();
        for (var i = 0; i < points.Count; i++)
        {
            if (MathF.Abs(TurnAt(points, i)) >= Flatness)
                continue;

            points.RemoveAt(i);
            i = -1;
        }

        if (Enumerable.Range(0, points.Count).Sum(i => Turn(points[0], points[i], At(points, i + 1))) < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Cuts an outline into convex pieces. A knot that cannot be cut is left out.</summary>
    public static IEnumerable<List<Vector2>> Split(IEnumerable<Vector2> outline)
    {
        var points = Tidy(outline);
        if (points.Count == 0)
            return [];

        var corners = Enumerable.Range(0, points.Count).ToList();
        var dents = corners.FindAll(i => TurnAt(points, i) < 0);
        if (dents.Count == 0 && points.Count <= MaxCorners)
            return [points];

        // The most even cut keeps the pieces few and stout.
        var cuts =
            from start in dents.Count > 0 ? dents : [0]
            from end in corners
            where IsDiagonal(points, start, end)
            orderby Math.Abs(Math.Abs(start - end) * 2 - points.Count)
            select (Low: Math.Min(start, end), High: Math.Max(start, end));
        return cuts.Take(1).SelectMany(cut =>
            Split(points[cut.Low..(cut.High + 1)]).Concat(Split([.. points[cut.High..], .. points[..(cut.Low + 1)]])));
    }

    private static bool IsDiagonal(List<Vector2> points, int start, int end)
    {
        var gap = Math.Abs(start - end);
        if (gap < 2 || gap == points.Count - 1)
            return false;

        for (var i = 0; i < points.Count; i++)
        {
            var next = (i + 1) % points.Count;
            var isNeighbour = i == start || i == end || next == start || next == end;
            if (!isNeighbour && Meet(points[start], points[end], points[i], points[next]))
                return false;
        }

        return Contains(CollectionsMarshal.AsSpan(points), (points[start] + points[end]) / 2);
    }

    private static bool Meet(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Turn(a, b, c) * Turn(a, b, d) <= 0 && Turn(c, d, a) * Turn(c, d, b) <= 0;

    private static Vector2 At(List<Vector2> points, int index) => points[(index + points.Count) % points.Count];

    private static float TurnAt(List<Vector2> points, int index) =>
        Turn(At(points, index - 1), points[index], At(points, index + 1));

    /// <summary>Twice the area of a triangle, positive when it runs counter-clockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
