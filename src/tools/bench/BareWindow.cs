/*
 * Times bare Skia drawing in a child process, as a yardstick for the game's own frames. The
 * constructor opens the window, binds Skia to its GL framebuffer and makes the atlas and labels
 * beforehand, so that Frame only draws, flushes and swaps. RunFrames and RunFirstFrame turn the
 * command's arguments into a window, call Frame, and report on standard output, which the parent
 * process reads. Dispose then takes everything down in reverse order.
 */
using System.Diagnostics;
using System.Globalization;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace BloomDrop.Bench;

/// <summary>
/// What the game's window costs without the game: an SDL window with Skia on its GL, drawing so many pictures and
/// labels a frame and nothing else. It runs in a process of its own, so that it shares nothing with the game's.
/// </summary>
internal sealed unsafe class BareWindow : IDisposable
{
    /// <summary>
    /// Asked of SDL for the window and told to Skia for its render target; the two must agree.
    /// </summary>
    private const int StencilBits = 8;
    private const int AtlasSize = 512;
    /// <summary>
    /// An atlas of 512 with cells of 128 holds 4 x 4 circles.
    /// </summary>
    private const int Cell = 128;
    private const float FirstFramePictureSize = 90;
    private const float FontSize = 32;
    private const int WarmUpFrames = 60;

    private static readonly Func<string, nint> FindGlFunction = name => SDL_GL_GetProcAddress(name);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private readonly SKSurface _surface;
    private readonly SKImage _atlas;
    private readonly SKTextBlob[] _texts;
    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _textPaint = new() { Color = new SKColor(0x5a, 0x3a, 0x4e), IsAntialias = true };
    private readonly SKSamplingOptions _sampling = new(SKFilterMode.Linear);
    private readonly int _pictures;
    private readonly float _pictureSize;
    private int _frame;

    /// <summary>
    /// The steps build on one another: SDL, the window, its GL context, Skia's context, and only
    /// then the surface and the atlas texture, which need that context.
    /// </summary>
    private BareWindow(int pictures, int labels, int width, int height, float pictureSize)
    {
        (_pictures, _pictureSize) = (pictures, pictureSize);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"SDL: {SDL_GetError()}");

        // GL attributes count only for windows created after they are set.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow("Bare", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _gl = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_gl is null)
            throw new InvalidOperationException($"No GL window: {SDL_GetError()}");
        // With no wait for the display's refresh, a frame's time is its work and not the screen's
        // rhythm.
        SDL_GL_SetSwapInterval(0);

        // Names that start with "egl" are answered with 0, so Skia takes those functions as
        // absent.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : FindGlFunction(name));
        _context = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("Skia found no GL.");
        int pixelWidth, pixelHeight;
        // The size in pixels can differ from the size asked for on a dense display, and the render
        // target must match the pixels.
        SDL_GetWindowSizeInPixels(_window, &pixelWidth, &pixelHeight);
        var buffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(pixelWidth, pixelHeight, 0, StencilBits, buffer);
        // Framebuffer 0 is the window's own, and GL counts its rows from the bottom.
        _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _atlas = Atlas(_context);

        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand"), FontSize) { Subpixel = true };
        _texts = [.. Enumerable.Range(0, labels).Select(i => SKTextBlob.Create($"Label number {i}", font)!)];
    }

    /// <summary>
    /// Prints the time of each of so many frames, in milliseconds, on one line. Takes the counts of pictures,
    /// labels and frames, the window's width and height, and the pictures' side.
    /// </summary>
    public static int RunFrames(string[] args)
    {
        // The order is pictures, labels, frames, width, height, side; Bench.BareFrames writes its
        // numbers in the same order.
        var numbers = args.Select(arg => int.Parse(arg, CultureInfo.InvariantCulture)).ToArray();
        using var bare = new BareWindow(numbers[0], numbers[1], numbers[3], numbers[4], numbers[5]);
        var times = new Samples();
        for (var i = 0; i < WarmUpFrames + numbers[2]; i++)
        {
            var start = Stopwatch.GetTimestamp();
            bare.Frame();
            // Asked for 100 frames, the loop draws 160 and keeps the times of the last 100.
            if (i >= WarmUpFrames)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Console.WriteLine(string.Join(' ', times.Values.Select(time => time.ToString(CultureInfo.InvariantCulture))));
        return 0;
    }

    /// <summary>Draws one frame, says so and ends.</summary>
    public static int RunFirstFrame(string[] args)
    {
        // There is no count of frames here, so the width and height come third and fourth.
        var numbers = args.Select(arg => int.Parse(arg, CultureInfo.InvariantCulture)).ToArray();
        using var bare = new BareWindow(numbers[0], numbers[1], numbers[2], numbers[3], FirstFramePictureSize);
        // Frame returns after the swap, so the line below is not printed before the picture was
        // handed over.
        bare.Frame();
        Console.WriteLine("frame");
        return 0;
    }

    public void Dispose()
    {
        // Skia's objects go before its context, and that before the GL context and window they
        // live on.
        foreach (var text in _texts)
            text.Dispose();
        _atlas.Dispose();
        _surface.Dispose();
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>
    /// Draws the circles in memory and uploads them as one texture; the caller owns the returned
    /// image.
    /// </summary>
    private static SKImage Atlas(GRContext context)
    {
        using var bitmap = new SKBitmap(AtlasSize, AtlasSize);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            for (var y = 0; y < AtlasSize / Cell; y++)
            {
                for (var x = 0; x < AtlasSize / Cell; x++)
                {
                    // Hues run from 0 to 3 * 90 + 3 * 20 = 330, so no two of the 16 circles share
                    // one.
                    paint.Color = SKColor.FromHsl(x * 90 + y * 20, 70, 60);
                    // The radius is 62 in a cell of 128, which leaves a clear edge of 2 pixels
                    // between a circle and its cell's border.
                    canvas.DrawCircle((x + 0.5f) * Cell, (y + 0.5f) * Cell, Cell / 2 - 2, paint);
                }
            }
        }

        using var raster = SKImage.FromBitmap(bitmap);
        return raster.ToTextureImage(context);
    }

    private void Frame()
    {
        // Empties the event queue without acting on it, so that events do not pile up.
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
        }

        var canvas = _surface.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(new SKColor(0xf6, 0xe8, 0xd8));
        var size = new Vector2(_surface.Canvas.DeviceClipBounds.Width, _surface.Canvas.DeviceClipBounds.Height);
        var cells = AtlasSize / Cell;
        for (var i = 0; i < _pictures; i++)
        {
            // Pictures spread over the screen, wholly on it, and turning as balls do.
            var room = Vector2.Max(size - new Vector2(_pictureSize), Vector2.One);
            // With a width of 1000 and a side of 90, room.X is 910; picture 10 gets 970 % 910 =
            // 60, and its centre lies at 105.
            var place = new Vector2(i * 97 % room.X, i * 61 % room.Y) + new Vector2(_pictureSize / 2);
            canvas.SetMatrix(SKMatrix.CreateRotationDegrees((_frame + i) % 360, place.X, place.Y));
            // Picture 5 takes column 1 and row 1, the cell at (128, 128); picture 16 starts again
            // at the first cell.
            var source = SKRect.Create(i % cells * Cell, i / cells % cells * Cell, Cell, Cell);
            var half = _pictureSize / 2;
            var box = SKRect.Create(place.X - half, place.Y - half, _pictureSize, _pictureSize);
            canvas.DrawImage(_atlas, source, box, _sampling, _imagePaint);
        }

        // Without this the labels would turn with the last picture.
        canvas.ResetMatrix();
        for (var i = 0; i < _texts.Length; i++)
            canvas.DrawText(_texts[i], 20 + i * 37 % (size.X / 2), 40 + i * 53 % size.Y, _textPaint);

        // Skia queues its drawing, so it must be flushed to the GL before the swap shows the
        // buffer.
        _context.Flush();
        SDL_GL_SwapWindow(_window);
        _frame++;
    }
}
