using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>Draws the scene through every camera, onto whatever a host has to offer.</summary>
public static class Renderer
{
    private const int StencilBits = 8;
    private const long TextureBudget = 192 * 1024 * 1024;

    private static readonly SKColor Surround = new(0x2e, 0x20, 0x2d);
    private static readonly DrawList List = new();

    private static GRContext? _gl;
    private static SKSurface? _window;
    private static Painter? _windowPainter;
    private static (int Width, int Height) _windowSize;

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

        Draw(_windowPainter!);
        _gl!.Flush();
        return true;
    }

    /// <summary>Call before the GL context goes.</summary>
    public static void ReleaseGl()
    {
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
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target is null)
                List.Draw(Camera.All[i], painter);
        }
    }
}
