using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>
/// Keeps a picture of its node and all below it. Once they have looked the same for two frames in a row, they are
/// drawn once into a picture of their own, and from the next frame on the window shows that picture for as long as
/// nothing there changes.
/// A still panel of buttons and labels then costs the window one draw. Whatever moves, fades or changes is drawn
/// as usual, and kept again once it is still.
/// </summary>
/// <remarks>
/// Only the window keeps pictures, and only of widgets whose looks can be told from their settings: a live camera
/// picture, a line, a figure or particles anywhere below make the node draw as usual.
/// </remarks>
public sealed class Keep : Component
{
    // Smoothed and antialiased edges may reach a pixel beyond a widget's box.
    private const int Margin = 2;

    // A moving picture is kept whole; one larger than this is drawn as usual instead.
    private const int MaxMovingSide = 4096;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // Those whose pictures the GL draws on this frame, to be read back at the start of the next.
    private static readonly List<Keep> Drawing = [];
    private static int _frame;

    private readonly List<Seen> _seen = [];

    // The run of widgets that the last check looked at, as the drawing list numbers them, and what it found.
    private int _checkedRun;
    private bool _wasKeepable;

    // What the widgets drew from besides their settings, as counted at the last check.
    private int _sharedLooks;
    private Matrix3x2 _toPixels;
    private SKImage? _picture;
    private SKSurface? _drawing;
    private int _readOn = -1;
    private SKRectI _pixels;
    private Vector2 _drawnAt;
    private Matrix3x2? _tooLargeFor;
    private bool _isDrawn;

    /// <summary>How many widgets below the node the current drawing pass found.</summary>
    internal int Collected { get; set; }

    /// <summary>Whether the last pass drew the node from its kept picture.</summary>
    public bool WasKept { get; private set; }

    /// <summary>
    /// For a large still scene that the camera pans over, such as a grid: the picture then holds all of it, also what
    /// lies off the screen, and is shown moved by whole pixels as the view moves.
    /// </summary>
    public bool Moves
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    }

    /// <summary>Whether drawing takes all its widgets, also those off the screen, for the picture to hold.</summary>
    internal bool HoldsAll => Moves && _tooLargeFor is null;

    /// <summary>
    /// Draws the node's widgets, which are these, in order, from the kept picture, making it first if needed.
    /// False when they are to be drawn as usual: they changed since the last frame, or cannot be kept.
    /// </summary>
    /// <param name="number">
    /// The drawing list's number for these widgets as they are: the same as at the last check only when none of them
    /// changed since.
    /// </param>
    internal bool TryDraw(
        Painter painter, ReadOnlySpan<DrawItem> run, int number, Camera camera, Matrix3x2 toPixels, Rect view)
    {
        // Too large at this zoom, it is drawn as usual, and only what the camera sees, until the zoom changes.
        if (_tooLargeFor is { } zoom && zoom == toPixels with { Translation = zoom.Translation })
            return WasKept = false;

        _tooLargeFor = null;
        WasKept = Remember(run, number, toPixels, view) && (_isDrawn || Draw(painter, run, camera, view));
        if (!WasKept)
            return false;

        painter.EndRun();
        if (_picture is not null)
        {
            var moved = toPixels.Translation - _drawnAt;
            var canvas = painter.Canvas;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(_picture, _pixels.Left + MathF.Round(moved.X), _pixels.Top + MathF.Round(moved.Y), Exact);
            canvas.Restore();
        }

        return true;
    }

    /// <summary>
    /// Reads back the pictures that the last frame drew, which the GL has finished by now. Call it at the start of each
    /// of the window's frames, before anything is drawn, so that reading them waits for nothing.
    /// </summary>
    internal static void ReadBackDrawn()
    {
        _frame++;
        foreach (var keep in Drawing)
            keep.ReadBack();
        Drawing.Clear();
    }

    /// <summary>Lets go of the pictures that the GL is drawing, as when the window's GL goes.</summary>
    internal static void ForgetDrawing()
    {
        foreach (var keep in Drawing.ToArray())
            keep.ForgetPicture();
    }

    protected override void OnDisable() => Forget();

    protected override void OnDestroy() => Forget();

    /// <summary>Notes how the widgets look now; true when they look as they did the last time.</summary>
    private bool Remember(ReadOnlySpan<DrawItem> run, int number, Matrix3x2 toPixels, Rect view)
    {
        // A moving picture stays right while the view only slides.
        var isSameView = Moves ? toPixels with { Translation = _toPixels.Translation } == _toPixels : toPixels == _toPixels;
        _toPixels = toPixels;

        // A bundle mounted or let go may change a picture's pixels, or the picture a sprite finds, with no setting
        // changed: the widgets are looked at afresh and, even if each seems as it was, the picture made again.
        var isSameShared = _sharedLooks == SharedLooks.Changes;
        _sharedLooks = SharedLooks.Changes;

        // The very widgets of the last check, none changed since: each would be seen as it was.
        if (number != 0 && number == _checkedRun && run.Length == _seen.Count && isSameShared)
        {
            _isDrawn &= isSameView;
            return isSameView && _wasKeepable;
        }

        var isSame = isSameView && isSameShared && run.Length == _seen.Count;
        var isKeepable = true;
        if (run.Length != _seen.Count)
            _seen.Clear();

        for (var i = 0; i < run.Length; i++)
        {
            var seen = Seen.Of(run[i], Moves ? view : null);
            isKeepable &= seen.Look is not null;
            if (i == _seen.Count)
            {
                _seen.Add(seen);
            }
            else if (!seen.Equals(_seen[i]))
            {
                _seen[i] = seen;
                isSame = false;
            }
        }

        (_checkedRun, _wasKeepable) = (number, isKeepable);
        _isDrawn &= isSame;
        return isSame && isKeepable;
    }

    private bool Draw(Painter painter, ReadOnlySpan<DrawItem> run, Camera camera, Rect view)
    {
        // Read back at the start of this frame, it shows how the widgets looked on the last, as they still do.
        _isDrawn = true;
        if (_readOn == _frame && _picture is not null)
            return true;

        if (FindPixels(painter, run, view, out _pixels) is not { } isAny)
        {
            (_tooLargeFor, _isDrawn) = (_toPixels, false);
            ForgetPicture();
            return false;
        }

        if (!isAny)
        {
            ForgetPicture();
            return true;
        }

        ForgetPicture();
        var info = new SKImageInfo(_pixels.Width, _pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = SKSurface.Create(painter.Canvas.Context, true, info);
        if (surface is null)
            return _isDrawn = false;

        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);

        // The window's own matrix, moved so that the kept pixels' corner lies at the picture's.
        var m = painter.Base * Matrix3x2.CreateTranslation(-_pixels.Left, -_pixels.Top);
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        var inside = new Painter(canvas);
        inside.Enter(inside.Base);
        if (!Moves)
            canvas.ClipRect(Painter.Flip(camera.Frame));
        _drawnAt = _toPixels.Translation;
        var toPixels = camera.ToScreen * inside.Base;
        foreach (ref readonly var item in run)
            DrawList.DrawWidget(inside, item, toPixels, view);
        inside.EndRun();

        // Read back on the next frame, when the GL has finished it: reading now would wait for all of this frame so
        // far to be drawn. Until then the widgets are drawn as usual. Drawn from instead of read back, the texture,
        // still some framebuffer's, would make the GL wait every frame; the plain pixels also outlive the GL, should
        // the window have to open a new one.
        _drawing = surface;
        Drawing.Add(this);
        return _isDrawn = false;
    }

    private void ReadBack()
    {
        using (var drawn = _drawing!.Snapshot())
            _picture = drawn.ToRasterImage(ensurePixelData: true);
        _drawing.Dispose();
        (_drawing, _readOn) = (null, _frame);
    }

    /// <summary>
    /// The window's pixels that the widgets may touch, within those that it draws now unless the picture moves.
    /// False when there are none; null when there are too many to keep.
    /// </summary>
    private bool? FindPixels(Painter painter, ReadOnlySpan<DrawItem> run, Rect view, out SKRectI pixels)
    {
        pixels = default;
        Rect? reach = null;
        foreach (ref readonly var item in run)
        {
            var own = ((Widget)item.Component).WorldReach;
            if (!Moves || item.Clip != view)
                own = own.Intersect(item.Clip);
            if (!own.IsEmpty)
                reach = reach?.Union(own) ?? own;
        }

        if (reach is not { } world)
            return false;

        var box = world.Transform(_toPixels).Grow(Margin);
        var bounds = new SKRectI(
            (int)MathF.Floor(box.Min.X), (int)MathF.Floor(box.Min.Y),
            (int)MathF.Ceiling(box.Max.X), (int)MathF.Ceiling(box.Max.Y));
        if (Moves)
        {
            pixels = bounds;
            return pixels.Width > MaxMovingSide || pixels.Height > MaxMovingSide ? null : !pixels.IsEmpty;
        }

        pixels = SKRectI.Intersect(bounds, painter.Canvas.DeviceClipBounds);
        return !pixels.IsEmpty;
    }

    private void ForgetPicture()
    {
        _picture?.Dispose();
        _picture = null;
        if (_drawing is null)
            return;

        Drawing.Remove(this);
        _drawing.Dispose();
        _drawing = null;
    }

    private void Forget()
    {
        ForgetPicture();
        _seen.Clear();
        (_isDrawn, _checkedRun) = (false, 0);
    }

    /// <summary>One widget as a frame drew it.</summary>
    private readonly record struct Seen(
        Component Component, Color Tint, Rect Clip, Matrix3x2 Place, Color Color, Look? Look)
    {
        /// <param name="view">For a moving picture, the camera's view, which does not count as a clip.</param>
        public static Seen Of(in DrawItem item, Rect? view)
        {
            var widget = (Widget)item.Component;
            var place = widget.IsInWorldSpace ? Matrix3x2.Identity : widget.Node.ToWorldMatrix;
            var clip = item.Clip == view ? Rect.Everything : item.Clip;
            return new Seen(widget, item.Tint, clip, place, widget.Color, widget.Look);
        }
    }
}
