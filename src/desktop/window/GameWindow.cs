using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace BloomDrop.Desktop;

/// <summary>The native window. It draws with GL where that works, and into plain pixels where it does not.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "BloomDrop";
    private const int StencilBits = 8;

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDisplay = 0.92f;
    private const float SmallestScale = 0.25f;

    private static readonly Func<string, nint> FindGlFunction = name => SDL_GL_GetProcAddress(name);

    private readonly LogFile _log;
    private SDL_Window* _window;
    private SDL_GLContextState* _gl;
    private byte[]? _icon;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(LogFile log)
    {
        _log = log;
        SDL_SetAppMetadata(Title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Nobody touches the keys while watching a game that plays itself or a story's scene.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "0");

        // With no display SDL falls back to drivers that draw where nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("BloomDrop found no display to open its window on. Start it from a desktop.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _gl = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL) ? SDL_GL_CreateContext(_window) : null;
        if (_gl is null)
            ReopenWithoutGl(SDL_GetError());
        else
            WaitsForDisplay = true;
    }

    /// <summary>Whether <see cref="Draw"/> keeps time with the display, where the driver can.</summary>
    public bool WaitsForDisplay
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    /// <summary>The milliseconds that handing the last picture drawn through the GL to the display took.</summary>
    public double LastSwapMilliseconds { get; private set; }

    /// <summary>In the window's own coordinates, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Where the logical screen lies in the window.</summary>
    private Rect Picture => Renderer.Letterbox(Size.X, Size.Y);

    /// <summary>Acts like the window's close button. Any thread may call it.</summary>
    public static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public Vector2 ToScreen(Vector2 inWindow) => Flip((inWindow - Picture.Min) / Picture.Size) * Screen.Size;

    public void SetIcon(byte[] png)
    {
        _icon = png;
        fixed (byte* bytes = png)
        {
            var icon = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), closeio: true);
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Raise() => SDL_RaiseWindow(_window);

    /// <summary>Starts text input, telling the input method where to put its candidates, or ends it.</summary>
    public void SetTextInput(Rect? area)
    {
        if (area is not { } box)
        {
            SDL_StopTextInput(_window);
            return;
        }

        var corner = Picture.At(Flip(box.At(Vector2.UnitY) / Screen.Size));
        var size = box.Size / Screen.Size * Picture.Size;
        var inWindow = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(_window, &inWindow, 0);
        SDL_StartTextInput(_window);
    }

    public void Draw()
    {
        if (_gl is not null && !DrawWithGl())
            ReopenWithoutGl("the driver is too old");
        if (_gl is null)
            DrawIntoPixels();
    }

    public void Dispose()
    {
        Close();
        SDL_Quit();
    }

    private static Vector2 Flip(Vector2 share) => share with { Y = 1 - share.Y };

    private static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            var fit = new Vector2(room.w, room.h) * ShareOfDisplay / Screen.DesignSize;
            scale = MathF.Min(scale, MathF.Min(fit.X, fit.Y));
        }

        return Screen.DesignSize * scale;
    }

    private bool Open(SDL_WindowFlags flags)
    {
        var (size, smallest) = (FirstSize(), Screen.DesignSize * SmallestScale);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        if (_window is null)
            return false;

        SDL_SetWindowMinimumSize(_window, (int)smallest.X, (int)smallest.Y);
        return true;
    }

    private void ReopenWithoutGl(string? reason)
    {
        _log.Write(LogLevel.Warning, $"Drawing without GL: {reason}");
        Close();
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!Open(0))
            throw new LaunchException($"BloomDrop could not open its window: {SDL_GetError()}");
        if (_icon is not null)
            SetIcon(_icon);
    }

    private bool DrawWithGl()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (!Renderer.DrawToGl(FindGlFunction, width, height))
            return false;

        var start = Stopwatch.GetTimestamp();
        SDL_GL_SwapWindow(_window);
        LastSwapMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return true;
    }

    private void DrawIntoPixels()
    {
        var surface = SDL_GetWindowSurface(_window);
        if (surface is null || (surface->format != SDL_PIXELFORMAT_BGRX32 && surface->format != SDL_PIXELFORMAT_BGRA32))
            throw new LaunchException("BloomDrop needs GL or a display with 24-bit colour.");

        Renderer.DrawToPixels(surface->pixels, surface->w, surface->h, surface->pitch);
        SDL_UpdateWindowSurface(_window);
    }

    private void Close()
    {
        Renderer.ReleaseGl();
        if (_gl is not null)
            SDL_GL_DestroyContext(_gl);
        if (_window is not null)
            SDL_DestroyWindow(_window);
        _gl = null;
        _window = null;
    }
}
