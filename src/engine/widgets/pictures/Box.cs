/*
 * Draws a filled rectangle and, over it, an optional outline; the box's own values that drawing
 * reads all have setters that call NoteLook, which lets IsSettled be true.
 */
namespace BloomDrop.Engine;

/// <summary>A plain rectangle, rounded and outlined if wanted: scrims, flashes, plates and rules.</summary>
public sealed class Box : Widget
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    }
    public Color Outline
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    } = Color.Clear;
    public float OutlineWidth
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    } = 4;

    internal override bool IsSettled => true;

    internal override Look? Look =>
        new(null, Engine.Look.BoxOf(this), new Vector4(Radius, OutlineWidth, 0, 0), Engine.Look.Of(Outline), 0);

    /// <summary>
    /// The stroke follows the box's edge and spills past it, so the reach is wider than Bounds,
    /// even while Outline is clear.
    /// </summary>
    internal override Rect WorldReach => Bounds.Grow(OutlineWidth).Transform(Node.ToWorldMatrix);

    internal override void Draw(Painter painter, Color color)
    {
        var box = Painter.Flip(Bounds);
        painter.Canvas.DrawRoundRect(box, Radius, Radius, Painter.Fill(color));
        // The color argument tints only the fill, so the outline applies painter.Inherited itself.
        if (Outline.A > 0)
            painter.Canvas.DrawRoundRect(
                box, Radius, Radius, Painter.Stroke(Outline * painter.Inherited, OutlineWidth));
    }
}
