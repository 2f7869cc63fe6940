namespace BloomDrop.Engine;

/// <summary>
/// All that decides how a widget draws, besides its node's place and the tints that it is drawn with. Two widgets of
/// one kind with equal looks draw the same pixels.
/// </summary>
internal readonly record struct Look(object? What, Vector4 Box, Vector4 More, Vector4 Colour, long Flags)
{
    public static Vector4 BoxOf(Widget widget) =>
        new(widget.Size.X, widget.Size.Y, widget.Pivot.X, widget.Pivot.Y);

    public static Vector4 Of(Color color) => new(color.R, color.G, color.B, color.A);
}
