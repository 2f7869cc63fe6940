using System.Diagnostics;
using BloomDrop.Desktop;
using SDL;
using static SDL.SDL3;

namespace BloomDrop.Bench;

/// <summary>
/// The real window, drawing the frames of journeys. A frame is timed from the start of its logic to the swap of its
/// picture; what the journey does between frames, waiting for the backend's answers, is not. The journey is the only
/// source of input: the window's own events are read and dropped, so that the bare loop's window, taking the focus,
/// cannot stop the game.
/// </summary>
internal sealed class WindowedFrames : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bloomdrop-bench-").FullName;
    private readonly LogFile _log;
    private readonly GameWindow _window;

    public WindowedFrames()
    {
        _log = new LogFile(_folder);
        _window = new GameWindow(_log) { WaitsForDisplay = false };

        // The window falls back to drawing in software, which is not what is to be measured.
        _window.Draw();
        using var log = new FileStream(
            Path.Combine(_folder, "log.txt"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (new StreamReader(log).ReadToEnd().Contains("without GL", StringComparison.Ordinal))
            throw new InvalidOperationException("The window has no GL to draw with.");
    }

    /// <summary>In the window's coordinates.</summary>
    public Vector2 Size => _window.Size;

    /// <summary>The last frame's allocation on the game's thread, in bytes.</summary>
    public long LastBytes { get; private set; }

    /// <summary>The most bytes of pictures that the GL held after a frame, since the last count began.</summary>
    public long MostGlBytes { get; private set; }

    /// <summary>The milliseconds of logic in every frame so far, the rest of each being its picture.</summary>
    public Samples Logic { get; private set; } = new();

    /// <summary>Where the time of every frame so far went, in the order of the frames.</summary>
    public List<FrameParts> Parts { get; private set; } = [];

    /// <summary>Runs and draws one frame of the journey; returns how long it took in milliseconds.</summary>
    public double Run(Journey journey)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        journey.Host.Step();
        var logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Logic.Add(logic);
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
        _window.Draw();
        if (!Runtime.HasFocus)
            throw new InvalidOperationException("The game lost the focus and stopped.");
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        MostGlBytes = Math.Max(MostGlBytes, Renderer.GlPictures.Used);
        LastBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var (walk, draw, flush) = Renderer.LastGlPicture;
        Parts.Add(new FrameParts(milliseconds, logic, walk, draw, flush, _window.LastSwapMilliseconds));
        journey.AfterFrame();
        return milliseconds;
    }

    /// <summary>Starts a new count of <see cref="Logic"/> and <see cref="Parts"/>.</summary>
    public void ForgetLogic() => (Logic, Parts) = (new Samples(), []);

    /// <summary>Starts a new count of <see cref="MostGlBytes"/>.</summary>
    public void ForgetGlBytes() => MostGlBytes = 0;

    /// <summary>Runs frames, timing and weighing each.</summary>
    public (Samples Milliseconds, Samples Bytes) Run(Journey journey, int frames, Action<int>? beforeFrame = null)
    {
        var (times, bytes) = (new Samples(), new Samples());
        for (var i = 0; i < frames; i++)
        {
            beforeFrame?.Invoke(i);
            times.Add(Run(journey));
            bytes.Add(LastBytes);
        }

        return (times, bytes);
    }

    public void Dispose()
    {
        _window.Dispose();
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
