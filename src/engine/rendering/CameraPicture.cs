using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>What a camera sees, as a live picture.</summary>
internal sealed class CameraPicture(Camera camera, Vector2 size)
    : Picture(camera.Node.Name, new PictureInfo((int)size.X, (int)size.Y))
{
    private readonly DrawList _list = new();
    private bool _isDrawing;

    internal override bool IsStill => false;

    internal override void Draw(Painter painter, SKRect box, Color tint)
    {
        // A camera may be looking at its own picture.
        if (_isDrawing || !camera.IsLive)
            return;

        _isDrawing = true;
        painter.BeginGroup(tint, box);
        painter.Canvas.ClipRect(box);
        painter.Canvas.Translate(box.Left, box.Bottom);
        painter.Canvas.Scale(box.Width / Width, -box.Height / Height);
        _list.Draw(camera, new Painter(painter.Canvas));
        painter.Canvas.Restore();
        _isDrawing = false;
    }
}
