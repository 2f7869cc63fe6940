using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>A picture from an image file, decoded when it is first drawn.</summary>
internal sealed class EncodedPicture(string name, PictureInfo info, Func<byte[]?> read) : Picture(name, info)
{
    private SKImage? _image;

    public int LastDrawn { get; private set; }

    public void Release()
    {
        _image?.Dispose();
        _image = null;
    }

    /// <summary>The decoded image, when the whole of it can be drawn as it is; null when it cannot be read.</summary>
    internal SKImage? PlainImage
    {
        get
        {
            if (Info.HasBorders || (_image ??= Decode()) is null)
                return null;

            LastDrawn = Time.Frame;
            return _image;
        }
    }

    internal override void Draw(Painter painter, SKRect box, Color tint)
    {
        if ((_image ??= Decode()) is not { } image)
            return;

        LastDrawn = Time.Frame;
        var density = (float)image.Width / Width;
        if (Info.HasBorders)
            DrawSlices(painter, image, box, tint, density);
        else
            painter.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), box, tint, box.Width / image.Width);
    }

    private void DrawSlices(Painter painter, SKImage image, SKRect box, Color tint, float density)
    {
        // Corners shrink together when the box is too small for them, so that round ones stay round.
        var shrink =
            MathF.Min(1, MathF.Min(box.Width / (Info.Left + Info.Right), box.Height / (Info.Top + Info.Bottom)));
        var center = new SKRectI(
            (int)(Info.Left * density),
            (int)(Info.Top * density),
            image.Width - (int)(Info.Right * density),
            image.Height - (int)(Info.Bottom * density));
        painter.DrawNinePatch(image, center, box, tint, shrink / density);
    }

    private SKImage? Decode()
    {
        if (read() is not { } bytes)
            return null;

        using var encoded = SKImage.FromEncodedData(bytes);
        return encoded?.ToRasterImage(ensurePixelData: true);
    }
}
