using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>The canvas and the reused paints with which widgets draw. Widgets draw with y downward.</summary>
internal sealed class Painter
{
    private const int MaxKeptTints = 512;
    private const int MaxKeptRunArrays = 64;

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
    private static readonly Dictionary<int, (SKRect[] Sources, SKRotationScaleMatrix[] Places)> RunArrays = [];

    // Runs of particles, whose lengths vary from frame to frame, have arrays of their own.
    private static readonly Dictionary<int, (SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Colors)>
        TintedRunArrays = [];
    private static uint _imageTint = (uint)SKColors.White;

    private float _pixelsPerUnit = 1;
    private bool _isTurned;

    // A run of one image: which part of it each copy shows, where it goes in pixels, and how all are drawn.
    private readonly List<SKRect> _runSources = [];
    private readonly List<SKRotationScaleMatrix> _runPlaces = [];

    // For a run of turned copies, each its own tint; empty for a run that has one tint.
    private readonly List<SKColor> _runColors = [];
    private readonly bool _isOnGpu;
    private SKImage? _runImage;
    private SKSamplingOptions _runSampling;
    private Color _runTint;
    private bool _isRunMirrored;

    public Painter(SKCanvas canvas)
        : this(canvas, isOnGpu: canvas.Context is not null)
    {
    }

    /// <param name="isOnGpu">Whether pictures are drawn many in one call, as through the GL.</param>
    internal Painter(SKCanvas canvas, bool isOnGpu)
    {
        Canvas = canvas;

        // Drawing into pixels, one call for many pictures samples them a little differently.
        _isOnGpu = isOnGpu;
        var m = canvas.TotalMatrix;
        Base = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
    }

    public SKCanvas Canvas { get; }

    /// <summary>Whether it draws through the GL, rather than into plain pixels.</summary>
    public bool IsOnGpu => _isOnGpu;

    /// <summary>Whether nodes with a <see cref="Keep"/> may be drawn from their kept pictures: on the window only.</summary>
    public bool MayKeep { get; init; }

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
        Canvas.SetMatrix(ToCanvas(m));
        _pixelsPerUnit = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        _isTurned = IsTurned(m);
    }

    /// <summary>The canvas's matrix for drawing in the space that the matrix maps to pixels, but with y downward.</summary>
    public static SKMatrix ToCanvas(Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    public static bool IsTurned(Matrix3x2 m) => m.M12 != 0;

    /// <summary>How many pixels across a box of the space now entered is.</summary>
    public float PixelsAcross(SKRect box) => box.Width * _pixelsPerUnit;

    /// <param name="clearBorder">
    /// The clear texels that surround the source in the image. They are drawn too, and their fading edge smooths a
    /// turned picture as well as antialiasing would, and more cheaply.
    /// </param>
    public void DrawImage(SKImage image, SKRect source, SKRect box, Color tint, int clearBorder = 0)
    {
        var (unitsPerTexelX, unitsPerTexelY) = (box.Width / source.Width, box.Height / source.Height);
        var sampling = Sampling(unitsPerTexelX * _pixelsPerUnit, isOnSheet: clearBorder > 0);
        if (clearBorder > 0)
        {
            source.Inflate(clearBorder, clearBorder);
            box.Inflate(clearBorder * unitsPerTexelX, clearBorder * unitsPerTexelY);
            Canvas.DrawImage(image, source, box, sampling, Tinted(tint));
            return;
        }

        // A ball's line touches its picture's edges, which would show as steps once it rolls.
        ImagePaint.IsAntialias = _isTurned;
        Canvas.DrawImage(image, source, box, sampling, Tinted(tint));
        ImagePaint.IsAntialias = false;
    }

    /// <summary>
    /// Draws a share of a picture later, where it falls when the whole picture fills the box, together with the
    /// copies of one image that follow, where that looks the same as drawing each by itself: upright and evenly
    /// scaled, mirrored alike, with the same tint. Returns false where it does not; then <see cref="EndRun"/> comes
    /// first, and the caller draws it.
    /// </summary>
    /// <param name="share">What shows of the picture, from (0, 0) at its top left to (1, 1): all, or a straight share.</param>
    /// <param name="isMirrored">Whether the image is mirrored left to right within its box.</param>
    /// <param name="m">From the box's space, with y upward, to pixels.</param>
    public bool AddToRun(EncodedPicture picture, SKRect share, SKRect box, bool isMirrored, Matrix3x2 m, Color tint)
    {
        var scale = m.M11;
        var isUpright = m.M12 == 0 && m.M21 == 0 && -m.M22 == scale && scale > 0;
        if (!_isOnGpu || !isUpright)
            return false;

        // A mirrored copy on a sheet is drawn as it lies there, so that pictures facing either way join one run. What
        // shows of it lies as far from its right edge as the share does from the picture's left.
        var source = SKRect.Empty;
        var image = isMirrored ? picture.MirroredCopy(box.Width * scale, out source) : null;
        var isOnSheet = image is not null;
        if (isOnSheet)
            (share, isMirrored) = (new SKRect(1 - share.Right, share.Top, 1 - share.Left, share.Bottom), false);
        else if ((image = picture.PlainImage(box.Width * scale, out source, out isOnSheet, isInRun: true)) is null)
            return false;

        var texel = box.Width / source.Width;
        if (box.Height / source.Height != texel)
            return false;

        var sampling = Sampling(texel * scale, isOnSheet);
        if (_runImage is not null && (_runImage != image || _runTint != tint || !_runSampling.Equals(sampling)
                || _isRunMirrored != isMirrored || _runColors.Count > 0))
            EndRun();

        (_runImage, _runTint, _runSampling, _isRunMirrored) = (image, tint, sampling, isMirrored);

        // A mirrored run is drawn where x runs the other way, so that the picture's left edge lies at the box's right.
        var (dx, dy) = (share.Left * source.Width, share.Top * source.Height);
        var left = isMirrored
            ? -(scale * (box.Right - dx * texel) + m.M31)
            : scale * (box.Left + dx * texel) + m.M31;
        var top = scale * (box.Top + dy * texel) + m.M32;
        _runSources.Add(new SKRect(
            source.Left + dx, source.Top + dy,
            source.Left + share.Right * source.Width, source.Top + share.Bottom * source.Height));
        _runPlaces.Add(new SKRotationScaleMatrix(scale * texel, 0, left, top));
        return true;
    }

    /// <summary>
    /// Draws a whole picture later, turned and tinted each its own way, together with the copies of one image that
    /// follow, as <see cref="DrawImage"/> would draw it with the canvas's matrix: particles. Returns false where that
    /// would not look the same; then <see cref="EndRun"/> comes first, and the caller draws it.
    /// </summary>
    /// <param name="m">From the box's space, with y downward, to pixels: turned and evenly scaled, never mirrored.</param>
    public bool AddTurnedToRun(EncodedPicture picture, SKRect box, SKMatrix m, Color tint) =>
        AddTurnedToRun(picture, box, m, tint, _isTurned);

    /// <summary>
    /// As <see cref="AddTurnedToRun(EncodedPicture, SKRect, SKMatrix, Color)"/>, for a picture that a widget draws by
    /// itself with that matrix: a ball that rolls.
    /// </summary>
    /// <param name="isTurned">Whether the widget that draws it is turned, which smooths a picture's own edges.</param>
    public bool AddTurnedToRun(EncodedPicture picture, SKRect box, SKMatrix m, Color tint, bool isTurned)
    {
        var isSimilar = m.ScaleX == m.ScaleY && m.SkewX == -m.SkewY && m.Persp0 == 0 && m.Persp1 == 0
            && m.ScaleX * m.ScaleY - m.SkewX * m.SkewY > 0;
        var scale = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        if (!_isOnGpu || !isSimilar
            || picture.PlainImage(box.Width * scale, out var source, out var isCopy, isInRun: true) is not { } image)
            return false;

        // Drawn by itself in a turned widget, a picture with no clear border round it is smoothed at its edges, which a
        // run is not.
        var (unitsPerTexelX, unitsPerTexelY) = (box.Width / source.Width, box.Height / source.Height);
        if ((!isCopy && isTurned) || MathF.Abs(unitsPerTexelX - unitsPerTexelY) > unitsPerTexelX * 1e-4f)
            return false;

        if (isCopy)
        {
            source.Inflate(Sheet.DrawnBorder, Sheet.DrawnBorder);
            box.Inflate(Sheet.DrawnBorder * unitsPerTexelX, Sheet.DrawnBorder * unitsPerTexelY);
        }

        var sampling = Sampling(unitsPerTexelX * scale, isOnSheet: isCopy);
        if (_runImage is not null && (_runImage != image || !_runSampling.Equals(sampling) || _runColors.Count == 0))
            EndRun();

        (_runImage, _runTint, _runSampling, _isRunMirrored) = (image, Color.White, sampling, false);
        var corner = m.MapPoint(box.Left, box.Top);
        _runSources.Add(source);
        _runPlaces.Add(new SKRotationScaleMatrix(
            m.ScaleX * unitsPerTexelX, m.SkewY * unitsPerTexelX, corner.X, corner.Y));
        _runColors.Add(Convert(tint));
        return true;
    }

    /// <param name="pixelsPerTexel">How many pixels across each texel of the image is drawn.</param>
    /// <param name="isOnSheet">Whether the image is a sheet of copies.</param>
    private SKSamplingOptions Sampling(float pixelsPerTexel, bool isOnSheet)
    {
        // A sheet's copies are made near the size at which they are drawn. Drawn much smaller through the GL, the GL
        // would first make smaller copies of the whole sheet, which held up that frame by a tenth of a second: the
        // puzzle's next ball, growing in from a dot, did so a few seconds into every stage.
        var isMipmapped = pixelsPerTexel < MipmapScale && !(isOnSheet && _isOnGpu);
        return isMipmapped ? Mipmapped : Linear;
    }

    /// <summary>Draws the run of pictures that is waiting, if any.</summary>
    public void EndRun()
    {
        if (_runImage is null)
            return;

        // The canvas takes whole arrays. A still screen has runs of the same lengths every frame.
        var count = _runPlaces.Count;
        var (sources, places, colors) = _runColors.Count > 0 ? TintedArrays(count) : Arrays(count);
        _runPlaces.CopyTo(places);
        _runSources.CopyTo(sources);
        if (colors is not null)
            _runColors.CopyTo(colors);
        Canvas.ResetMatrix();
        if (_isRunMirrored)
            Canvas.Scale(-1, 1);
        Canvas.DrawAtlas(
            _runImage, sources, places, colors, SKBlendMode.Modulate, _runSampling, Tinted(_runTint));
        _runImage = null;
        _runPlaces.Clear();
        _runSources.Clear();
        _runColors.Clear();
    }

    private static (SKRect[], SKRotationScaleMatrix[], SKColor[]?) Arrays(int count)
    {
        if (!RunArrays.TryGetValue(count, out var arrays))
        {
            if (RunArrays.Count == MaxKeptRunArrays)
                RunArrays.Clear();
            RunArrays[count] = arrays = (new SKRect[count], new SKRotationScaleMatrix[count]);
        }

        return (arrays.Sources, arrays.Places, null);
    }

    private static (SKRect[], SKRotationScaleMatrix[], SKColor[]?) TintedArrays(int count)
    {
        if (!TintedRunArrays.TryGetValue(count, out var arrays))
        {
            if (TintedRunArrays.Count == MaxKeptRunArrays)
                TintedRunArrays.Clear();
            TintedRunArrays[count] = arrays = (new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
        }

        return arrays;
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
