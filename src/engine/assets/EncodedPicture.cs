using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>
/// A picture from an image file, decoded when it is first drawn. One that has a small copy on a sheet is drawn from
/// that while the copy is large enough, and its own image is only decoded when it is drawn larger.
/// </summary>
internal sealed class EncodedPicture(string name, PictureInfo info, Func<byte[]?> read, SheetCopy? copy = null)
    : Picture(name, info)
{
    private const int SmallArea = 256 * 256;

    private SKImage? _image;
    private int _holders;

    /// <summary>The last frame that drew the picture's own image.</summary>
    public int LastDrawn { get; private set; }

    /// <summary>Small, and drawn from its own image when drawn small.</summary>
    internal bool IsSmall => copy is null && Width * Height <= SmallArea;

    /// <summary>
    /// Whether it is decoded and covers all of its box, with no clear or see-through pixel; until it is decoded, false.
    /// </summary>
    internal bool IsOpaque => copy is null && _image is { AlphaType: SKAlphaType.Opaque };

    /// <summary>
    /// Whether a live widget may show it at any moment, as a button does its pressed look: freeing the pixels of
    /// pictures that were not drawn lately leaves it.
    /// </summary>
    internal bool IsHeld => _holders > 0;

    /// <summary>Whether its own image is decoded.</summary>
    internal bool IsDecoded => _image is not null;

    /// <summary>Returns whether it was not held before.</summary>
    internal bool Hold() => _holders++ == 0;

    internal void LetGo() => _holders = Math.Max(0, _holders - 1);

    public void Release()
    {
        _image?.Dispose();
        _image = null;
    }

    /// <summary>
    /// Decodes the image that drawing it at its own size takes, away from the frame loop, unless that is done already.
    /// Call it on the frame loop, where it also ends.
    /// </summary>
    internal async Task PrepareAsync()
    {
        if (copy is { } small && (small.IsFullSize || Width <= small.Place.Width))
        {
            await small.Sheet.PrepareAsync();
            return;
        }

        if (_image is not null || read() is not { } bytes)
            return;

        var image = await Task.Run(() => Decode(bytes));
        if (_image is null)
            _image = image;
        else
            image?.Dispose();
    }

    /// <summary>
    /// The image to draw the whole picture from, so many pixels across, and the part of it that is the picture. Null
    /// when the picture has borders, which stretch it another way, or when it cannot be read.
    /// </summary>
    /// <param name="isCopy">Whether it is the small copy, which has a clear border on the sheet.</param>
    /// <param name="isInRun">
    /// Whether it goes to the GL in a run with others, where a copy at its own size may stand in.
    /// </param>
    internal SKImage? PlainImage(float pixelsAcross, out SKRect source, out bool isCopy, bool isInRun = false)
    {
        (source, isCopy) = (default, false);
        if (Info.HasBorders)
            return null;

        // The copy is never stretched beyond its own size.
        if (copy is { } small && pixelsAcross <= small.Place.Width && (isInRun || !small.IsFullSize)
            && small.Sheet.Image is { } sheet)
        {
            (source, isCopy) = (small.Place, true);
            return sheet;
        }

        if ((_image ??= Decode()) is not { } image)
            return null;

        LastDrawn = Time.Frame;
        source = new SKRect(0, 0, image.Width, image.Height);
        return image;
    }

    /// <summary>
    /// The sheet to draw the whole picture mirrored from, unmirrored, so many pixels across, and where its mirrored
    /// copy lies on it; null when it has no such copy large enough.
    /// </summary>
    internal SKImage? MirroredCopy(float pixelsAcross, out SKRect source)
    {
        source = default;
        if (Info.HasBorders || copy is not { Mirrored: { } twin } small || pixelsAcross > twin.Width
            || small.Sheet.Image is not { } sheet)
            return null;

        source = twin;
        return sheet;
    }

    internal override void Draw(Painter painter, SKRect box, Color tint)
    {
        if (!Info.HasBorders)
        {
            if (PlainImage(painter.PixelsAcross(box), out var source, out var isCopy) is { } plain)
                painter.DrawImage(plain, source, box, tint, isCopy ? Sheet.DrawnBorder : 0);
            return;
        }

        if ((_image ??= Decode()) is not { } image)
            return;

        LastDrawn = Time.Frame;
        DrawSlices(painter, image, box, tint, (float)image.Width / Width);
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

    private SKImage? Decode() => read() is { } bytes ? Decode(bytes) : null;

    private static SKImage? Decode(byte[] bytes)
    {
        using var encoded = SKImage.FromEncodedData(bytes);
        return encoded?.ToRasterImage(ensurePixelData: true);
    }
}
