using SDL;
using static SDL.SDL3;

namespace BloomDrop.Desktop;

/// <summary>Runs the engine in a window: events, logic, picture.</summary>
public sealed unsafe class FrameLoop(GameWindow window, AudioDevice audio)
{
    private readonly FramePacer _pacer = new(TimeProvider.System);
    private readonly InputReader _input = new(window);
    private bool _isClosed;

    public GameWindow Window => window;

    /// <summary>Sleeps until a frame is due, or without focus until an event. False once closed.</summary>
    public bool RunFrame()
    {
        if (Runtime.HasFocus)
            SDL_DelayNS((ulong)_pacer.UntilNextFrame.TotalNanoseconds);
        else
            SDL_WaitEvent(null);
        return RunFrameNow(_pacer.TakeDueFrames());
    }

    /// <summary>Runs frames of logic and draws the last, with no regard for the clock.</summary>
    public bool RunFrameNow(int frames = 1)
    {
        var hadFocus = Runtime.HasFocus;
        var needsPicture = ReadEvents() || hadFocus;
        if (_isClosed)
            return false;

        if (!hadFocus)
            _pacer.Restart();
        for (var i = 0; i < frames && hadFocus && Runtime.HasFocus; i++)
        {
            Runtime.Step();
            audio.FinishFrame();
        }

        if (needsPicture)
        {
            window.Draw();
            audio.Open();
        }
        return true;
    }

    /// <summary>Returns whether the window has lost its picture.</summary>
    private bool ReadEvents()
    {
        var isStale = false;
        SDL_Event next;
        while (!_isClosed && SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Runtime.SetFocus(false);
                    _isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    isStale = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    Runtime.SetFocus(true);
                    break;

                // A window that was replaced by one without GL loses the focus as it goes; that is no true loss.
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when SDL_GetWindowFromEvent(&next) is not null:
                    _input.ForgetFingers();
                    Runtime.SetFocus(false);
                    break;

                // With no window manager, nobody else would hand the focus back.
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when !Runtime.HasFocus:
                    window.Raise();
                    Runtime.SetFocus(true);
                    break;
                default:
                    if (Runtime.HasFocus)
                        _input.Read(next);
                    break;
            }
        }

        return isStale;
    }
}
