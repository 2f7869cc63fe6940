using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>A stroke with round ends through a list of points.</summary>
public class Line : Widget
{
    public List<Vector2> Points { get; set; } = [];
    public float Thickness { get; set; } = 8;

    /// <summary>Whether the points are in the world's space instead of the node's.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Whether it thins out toward its first point.</summary>
    public bool Tapers { get; set; }

    internal override bool IsBlank => Points.Count < 2;
    internal override bool IsInWorldSpace => WorldSpace;
    internal override Rect WorldReach => Rect.Everything;

    internal override void Draw(Painter painter, Color color)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            var thickness = Tapers ? Thickness * i / (Points.Count - 1) : Thickness;
            var (a, b) = (new Vector2(from.X, -from.Y), new Vector2(to.X, -to.Y));
            if (painter.IsOnGpu)
                DrawFilled(painter.Canvas, a, b, thickness, Painter.Fill(color));
            else
                painter.Canvas.DrawLine(a.X, a.Y, b.X, b.Y, Painter.Stroke(color, thickness));
        }
    }

    /// <summary>
    /// Draws a stroke with round ends as a filled box with round ends, turned along it. The GL draws a stroke of its
    /// own into a picture of paths that it makes anew each frame and then must wait for, in the middle of the frame;
    /// a filled convex shape it draws at once.
    /// </summary>
    private static void DrawFilled(SKCanvas canvas, Vector2 a, Vector2 b, float thickness, SKPaint paint)
    {
        var (length, radius) = (Vector2.Distance(a, b), thickness / 2);
        canvas.Save();
        canvas.Translate(a.X, a.Y);
        canvas.RotateRadians(MathF.Atan2(b.Y - a.Y, b.X - a.X));
        canvas.DrawRoundRect(new SKRect(-radius, -radius, length + radius, radius), radius, radius, paint);
        canvas.Restore();
    }
}
