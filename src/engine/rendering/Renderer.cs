using System.Diagnostics;
using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>Draws the scene through every camera, onto whatever a host has to offer.</summary>
public static class Renderer
{
    private const int StencilBits = 8;
    // The screens that a player moves between keep their pictures on the GL: the bench notes what those that the
    // lobby's buttons open hold with the village's, well within this, while half of it sent each one's large pictures
    // again at every opening. It is a most, held only once that much has been drawn; in software GL it is the
    // process's own memory.
    private const long TextureBudget = 384L * 1024 * 1024;
    private const int RehearsalSize = 8;
    private const float RehearsedTurn = 10;
    // At its own size, and, for a small picture, much smaller, as it is drawn from smaller copies that the GL makes.
    private static readonly float[] RehearsedSizes = [1, 0.25f];
    private static readonly Color[] RehearsedTints = [Color.White, new(1, 0.9f, 0.4f, 0.5f)];

    private static readonly SKColor Surround = new(0x2e, 0x20, 0x2d);
    private static readonly DrawList List = new();

    // One for each camera, so that all can be gathered before any is drawn.
    private static readonly List<DrawList> Lists = [];
    private static readonly Queue<EncodedPicture> Rehearsals = [];

    private static GRContext? _gl;
    private static SKSurface? _window;
    private static Painter? _windowPainter;
    private static (int Width, int Height) _windowSize;
    private static SKSurface? _rehearsal;
    private static long _walked;

    static Renderer() => Runtime.OnReset(Rehearsals.Clear);

    /// <summary>The bytes of pictures that the GL holds now, and the most that it keeps; zero without GL.</summary>
    public static (long Used, long Budget) GlPictures
    {
        get
        {
            if (_gl is null)
                return (0, 0);
            _gl.GetResourceCacheUsage(out _, out var used);
            return (used, _gl.GetResourceCacheLimit());
        }
    }

    /// <summary>
    /// The milliseconds that the last picture drawn through the GL spent before drawing (reading back kept pictures and
    /// walking the scene), drawing, and handing its work to the GL.
    /// </summary>
    public static (double Walk, double Draw, double Flush) LastGlPicture { get; private set; }

    /// <summary>
    /// Where the logical screen lies in a window of that size. It is centred, so y may run either way.
    /// </summary>
    public static Rect Letterbox(float width, float height)
    {
        var window = new Vector2(width, height);
        var scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        return Rect.Around(window / 2, Screen.Size * scale);
    }

    /// <summary>Draws into the current GL context's back buffer; false when that GL is of no use.</summary>
    public static bool DrawToGl(Func<string, nint> getProcAddress, int pixelWidth, int pixelHeight)
    {
        if ((_gl ??= OpenGl(getProcAddress)) is null)
            return false;

        if (_window is null || _windowSize != (pixelWidth, pixelHeight))
        {
            _window?.Dispose();
            var buffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixelWidth, pixelHeight, 0, StencilBits, buffer);
            _window = SKSurface.Create(_gl, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _windowSize = (pixelWidth, pixelHeight);
            if (_window is null)
                return false;
            _windowPainter = Prepare(_window.Canvas, pixelWidth, pixelHeight, mayKeep: true);
        }

        var start = Stopwatch.GetTimestamp();
        Keep.ReadBackDrawn();
        Rehearse(pixelWidth, pixelHeight);
        Draw(_windowPainter!);
        var drawn = Stopwatch.GetTimestamp();
        _gl!.Flush();
        LastGlPicture = (Milliseconds(start, _walked), Milliseconds(_walked, drawn), Milliseconds(drawn, null));
        return true;
    }

    /// <summary>
    /// Gets pictures ready before they are first shown, so that the frame that shows them is not late: they are
    /// decoded away from the frame loop, and then drawn where nobody sees them, one a frame, which hands them to the
    /// GL and has it make what it draws them with. Call it on the frame loop; without GL only the decoding is done.
    /// </summary>
    public static async Task Prepare(IEnumerable<Picture> pictures)
    {
        var encoded = pictures.OfType<EncodedPicture>().ToList();
        await Task.WhenAll(encoded.Select(picture => picture.PrepareAsync()));
        encoded.ForEach(Rehearsals.Enqueue);
    }

    /// <summary>
    /// Holds pictures that a live widget may show at any moment, such as a button's pressed look or the petals of a
    /// touch: freeing unused pictures leaves them until they are let go as often as they were held. In the window,
    /// those not held nor decoded already are prepared as by <see cref="Prepare"/>. Call it on the frame loop.
    /// </summary>
    public static void Hold(IEnumerable<Picture> pictures)
    {
        var fresh = pictures.OfType<EncodedPicture>().Where(picture => picture.Hold() && !picture.IsDecoded).ToList();
        if (fresh.Count > 0 && _gl is not null)
            _ = PrepareHeld(fresh);
    }

    public static void LetGo(IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures.OfType<EncodedPicture>())
            picture.LetGo();
    }

    /// <summary>Call before the GL context goes.</summary>
    public static void ReleaseGl()
    {
        Keep.ForgetDrawing();
        _rehearsal?.Dispose();
        _rehearsal = null;
        _window?.Dispose();
        _gl?.Dispose();
        (_window, _gl) = (null, null);
    }

    public static void DrawToPixels(nint bgra, int width, int height, int pitch)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), bgra, pitch);
        Draw(Prepare(surface.Canvas, width, height));
    }

    /// <summary>The logical screen as it is now, as a PNG file.</summary>
    public static byte[] Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height));
        Draw(Prepare(surface.Canvas, (int)Screen.Width, (int)Screen.Height));
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png!.ToArray();
    }

    /// <summary>The widgets that are on the screen now, back to front.</summary>
    public static List<Widget> VisibleWidgets()
    {
        var widgets = new List<Widget>();
        foreach (var camera in Camera.All)
        {
            foreach (var item in List.Widgets(camera))
                widgets.Add((Widget)item.Component);
        }

        return widgets;
    }

    /// <summary>
    /// Draws the next picture that waits to be prepared into a small surface of its own, at its own size on the
    /// window, in the ways that the screen draws pictures: in a run with others, and by itself, turned and tinted as
    /// particles are. A small one is drawn much smaller too; for a large one, that would cost more than it saves.
    /// Each covers the surface's middle, or the GL would skip it.
    /// </summary>
    private static void Rehearse(int pixelWidth, int pixelHeight)
    {
        if (!Rehearsals.TryDequeue(out var picture))
            return;

        _rehearsal ??= SKSurface.Create(
            _gl, budgeted: true, new SKImageInfo(RehearsalSize, RehearsalSize, SKColorType.Rgba8888), 0,
            GRSurfaceOrigin.BottomLeft);
        if (_rehearsal is null)
            return;

        var scale = Letterbox(pixelWidth, pixelHeight).Width / Screen.Width;
        var middle = RehearsalSize / 2f;
        var painter = new Painter(_rehearsal.Canvas);
        var box = new SKRect(-picture.Width / 2f, -picture.Height / 2f, picture.Width / 2f, picture.Height / 2f);
        foreach (var size in picture.IsSmall ? RehearsedSizes : RehearsedSizes[..1])
        {
            var m = new Matrix3x2(scale * size, 0, 0, -scale * size, middle, middle);
            if (painter.AddToRun(picture, new SKRect(0, 0, 1, 1), box, isMirrored: false, m, Color.White))
                painter.EndRun();
            foreach (var tint in RehearsedTints)
            {
                painter.Enter(m);
                _rehearsal.Canvas.RotateDegrees(RehearsedTurn);
                picture.Draw(painter, box, tint);
            }
        }

        _rehearsal.Canvas.ResetMatrix();
    }

    private static async Task PrepareHeld(List<EncodedPicture> pictures)
    {
        try
        {
            await Prepare(pictures);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static double Milliseconds(long from, long? to) =>
        (to is { } end ? Stopwatch.GetElapsedTime(from, end) : Stopwatch.GetElapsedTime(from)).TotalMilliseconds;

    private static GRContext? OpenGl(Func<string, nint> getProcAddress)
    {
        // GLX hands out stubs for names it does not know, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : getProcAddress(name));
        var context = functions is null ? null : GRContext.CreateGl(functions);
        context?.SetResourceCacheLimit(TextureBudget);
        return context;
    }

    private static Painter Prepare(SKCanvas canvas, int width, int height, bool mayKeep = false)
    {
        var box = Letterbox(width, height);
        var scale = box.Width / Screen.Width;
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, -scale, box.Min.X, box.Max.Y));
        return new Painter(canvas) { MayKeep = mayKeep };
    }

    private static void Draw(Painter painter)
    {
        painter.Canvas.Clear(Surround);
        var cameras = Camera.All;
        while (Lists.Count < cameras.Count)
            Lists.Add(new DrawList());

        // From the top down, up to a camera that hides all the screen: the cameras beneath it are neither walked nor
        // drawn, nor their kept pictures checked.
        var whole = new Rect(Vector2.Zero, Screen.Size);
        var bottom = 0;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            var camera = cameras[i];
            if (camera.Target is null && Lists[i].Gather(camera) && camera.Frame.Covers(whole))
            {
                bottom = i;
                break;
            }
        }

        _walked = Stopwatch.GetTimestamp();
        for (var i = 0; i < Lists.Count; i++)
        {
            // What was gathered last time a camera was drawn would keep its widgets alive.
            if (i < bottom || i >= cameras.Count)
                Lists[i].Forget();
            else if (cameras[i].Target is null)
                Lists[i].DrawGathered(cameras[i], painter);
        }
    }
}
