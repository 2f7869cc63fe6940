using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>An image that reports its design size, whatever density it was rendered at.</summary>
public abstract class Picture(string name, PictureInfo info)
{
    /// <summary>Whether it always looks the same; a camera's picture does not.</summary>
    internal virtual bool IsStill => true;

    /// <summary>The file name without folder or extension.</summary>
    public string Name => name;

    public PictureInfo Info => info;
    public int Width => info.Width;
    public int Height => info.Height;
    public Vector2 Size => new(info.Width, info.Height);

    /// <summary>A picture from the bytes of a PNG or JPEG file; null when they are no image.</summary>
    public static Picture? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new EncodedPicture(name, new(codec.Info.Width, codec.Info.Height), () => bytes);
    }

    /// <summary>Whether the bytes are an image to their end, which takes decoding all of it.</summary>
    public static bool IsWhole(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec?.GetPixels(out _) == SKCodecResult.Success;
    }

    /// <summary>One byte of opacity for each design pixel, top row first.</summary>
    public byte[] ReadAlpha()
    {
        using var bitmap = Render(SKColorType.Alpha8);
        return bitmap.Bytes;
    }

    /// <summary>Four bytes (red, green, blue, alpha; premultiplied) for each design pixel, top row first.</summary>
    public byte[] ReadPixels()
    {
        using var bitmap = Render(SKColorType.Rgba8888);
        return bitmap.Bytes;
    }

    /// <summary>The picture as it looks now, at its design size. The copy outlives its bundle or camera.</summary>
    public Picture Copy()
    {
        using var bitmap = Render(SKColorType.Rgba8888);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        var bytes = png.ToArray();
        return new EncodedPicture(Name, Info, () => bytes);
    }

    /// <summary>Draws the whole picture into a box, with y downward.</summary>
    internal abstract void Draw(Painter painter, SKRect box, Color tint);

    private SKBitmap Render(SKColorType format)
    {
        var bitmap = new SKBitmap(Width, Height, format, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(new Painter(canvas), new SKRect(0, 0, Width, Height), Color.White);
        return bitmap;
    }
}
