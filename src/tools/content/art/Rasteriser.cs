using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace BloomDrop.Content;

/// <summary>Renders plain SVG into an encoded image.</summary>
internal static class Rasteriser
{
    /// <summary>Raise this whenever the same SVG should give other bytes.</summary>
    private const int Version = 2;

    /// <summary>From this many canvas pixels on, a picture is a background: it is drawn at its own size.</summary>
    private const int BackgroundArea = 700 * 700;

    private const int JpegQuality = 93;
    private const int PngEffort = 3;

    public static byte[] Render(Drawing drawing, string svg, BuildCache cache)
    {
        var isLarge = drawing.Info.Width * drawing.Info.Height >= BackgroundArea;
        var density = drawing.Density ?? (isLarge ? 1 : 2);

        // What the backend serves as a file must be what its name says.
        var mayBeJpeg = isLarge && Shipping.BackendPath(drawing.Name) is null;
        return cache.Get($"picture {Version} {Numbers.Text(density)} {mayBeJpeg} {svg}", () =>
        {
            using var bitmap = Draw(drawing, svg, density);
            using var pixels = bitmap.PeekPixels();
            using var encoded = mayBeJpeg && pixels.ComputeIsOpaque()
                ? pixels.Encode(new SKJpegEncoderOptions(
                    JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))
                : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngEffort));
            return encoded!.ToArray();
        });
    }

    private static SKBitmap Draw(Drawing drawing, string svg, double density)
    {
        using var document = new SKSvg();
        document.FromSvg(svg);
        var model = document.Model ?? throw new ContentException(drawing.Where, "the SVG cannot be drawn");
        BlurWhatIsDrawn(model);
        using var picture = document.SkiaModel.ToSKPicture(model);
        var width = (int)Math.Ceiling(drawing.Info.Width * density);
        var height = (int)Math.Ceiling(drawing.Info.Height * density);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale((float)width / drawing.Info.Width, (float)height / drawing.Info.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    // The library feeds a filter with a copy of the shapes that has lost their opacity and clips. Without that input,
    // a blur works on the layer as it was really drawn.
    private static void BlurWhatIsDrawn(Model.SKPicture picture)
    {
        foreach (var command in picture.Commands ?? [])
        {
            if (command is Model.DrawPictureCanvasCommand { Picture: { } inner })
                BlurWhatIsDrawn(inner);

            var paint = (command as Model.SaveLayerCanvasCommand)?.Paint;
            if (paint?.ImageFilter is Model.BlurImageFilter { Input: Model.PictureImageFilter } blur)
                paint.ImageFilter = blur with { Input = null };
        }
    }
}
