using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>The canvas and the reused paints with which widgets draw. Widgets draw with y downward.</summary>
internal sealed class Painter
{
    private const int MaxKeptTints = 512;

    // Below this, plain linear sampling starts to sparkle.
    private const float MipmapScale = 0.4f;

    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly SKPaint ImagePaint = new();
    private static readonly SKPaint ShapePaint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static readonly Dictionary<uint, SKColorFilter> Tints = [];
    private static uint _imageTint = (uint)SKColors.White;

    private float _pixelsPerUnit = 1;
    private bool _isTurned;

    public Painter(SKCanvas canvas)
    {
        Canvas = canvas;
        var m = canvas.TotalMatrix;
        Base = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
    }

    public SKCanvas Canvas { get; }

    /// <summary>From the logical screen to the canvas's pixels.</summary>
    public Matrix3x2 Base { get; }

    /// <summary>The tint and alpha that the widget being drawn has from its nodes, without its own colour.</summary>
    public Color Inherited { get; set; } = Color.White;

    public static SKRect Flip(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public static SKColor Convert(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static SKPaint Fill(Color color) => Shape(color, SKPaintStyle.Fill, 0);

    public static SKPaint Stroke(Color color, float width) => Shape(color, SKPaintStyle.Stroke, width);

    /// <summary>Draws from now on in the space that the matrix maps to pixels, but with y downward.</summary>
    public void Enter(Matrix3x2 m)
    {
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        _pixelsPerUnit = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        _isTurned = m.M12 != 0;
    }

    public void DrawImage(SKImage image, SKRect source, SKRect box, Color tint, float unitsPerTexel)
    {
        var sampling = unitsPerTexel * _pixelsPerUnit < MipmapScale ? Mipmapped : Linear;

        // A ball's line touches its picture's edges, which would show as steps once it rolls.
        ImagePaint.IsAntialias = _isTurned;
        Canvas.DrawImage(image, source, box, sampling, Tinted(tint));
        ImagePaint.IsAntialias = false;
    }

    public void DrawNinePatch(SKImage image, SKRectI center, SKRect box, Color tint, float unitsPerTexel)
    {
        Canvas.Save();
        Canvas.Translate(box.Left, box.Top);
        Canvas.Scale(unitsPerTexel);
        var texels = new SKRect(0, 0, box.Width / unitsPerTexel, box.Height / unitsPerTexel);
        Canvas.DrawImageNinePatch(image, center, texels, SKFilterMode.Linear, Tinted(tint));
        Canvas.Restore();
    }

    /// <summary>Until the canvas is restored, what is drawn is flattened first and then tinted as a whole.</summary>
    public void BeginGroup(Color tint, SKRect bounds) => Canvas.SaveLayer(bounds, Tinted(tint));

    /// <summary>A group in which black turns into the shade, as white turns into the tint.</summary>
    public void BeginGroup(Color tint, Color shade, SKRect bounds)
    {
        using var filter = SKColorFilter.CreateColorMatrix(
        [
            tint.R - shade.R, 0, 0, 0, shade.R,
            0, tint.G - shade.G, 0, 0, shade.G,
            0, 0, tint.B - shade.B, 0, shade.B,
            0, 0, 0, tint.A, 0,
        ]);
        using var paint = new SKPaint { ColorFilter = filter };
        Canvas.SaveLayer(bounds, paint);
    }

    private static SKPaint Shape(Color color, SKPaintStyle style, float width)
    {
        ShapePaint.Color = Convert(color);
        ShapePaint.Style = style;
        ShapePaint.StrokeWidth = width;
        return ShapePaint;
    }

    private static SKPaint Tinted(Color tint)
    {
        var color = Convert(tint);
        var opaque = (uint)color.WithAlpha(byte.MaxValue);
        ImagePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        if (opaque != _imageTint)
        {
            ImagePaint.ColorFilter = opaque == (uint)SKColors.White ? null : FilterOf(opaque);
            _imageTint = opaque;
        }

        return ImagePaint;
    }

    private static SKColorFilter FilterOf(uint color)
    {
        if (Tints.TryGetValue(color, out var filter))
            return filter;

        if (Tints.Count == MaxKeptTints)
        {
            foreach (var old in Tints.Values)
                old.Dispose();
            Tints.Clear();
        }

        return Tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
