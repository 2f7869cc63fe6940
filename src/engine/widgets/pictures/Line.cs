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
            painter.Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Painter.Stroke(color, thickness));
        }
    }
}
