namespace BloomDrop.Engine;

/// <summary>A box that draws nothing: a spacer, or the extent of a group.</summary>
public sealed class Area : Widget
{
    internal override bool IsBlank => true;
    internal override bool IsSettled => true;

    internal override void Draw(Painter painter, Color color) { }
}
