using System.Diagnostics;
using BloomDrop.Desktop;
using static SDL.SDL3;

namespace BloomDrop.Bench;

/// <summary>
/// The real window, drawing the frames of journeys. A frame is timed from the start of its logic to the swap of its
/// picture; what the journey does between frames, waiting for the backend's answers, is not.
/// </summary>
internal sealed class WindowedFrames : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bloomdrop-bench-").FullName;
    private readonly LogFile _log;
    private readonly GameWindow _window;
    private readonly AudioDevice _audio;
    private readonly FrameLoop _loop;

    public WindowedFrames()
    {
        _log = new LogFile(_folder);
        _window = new GameWindow(_log) { WaitsForDisplay = false };

        // The journey's own clock moves the mixer; a device thread would move it too.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "none");
        _audio = new AudioDevice(_log);
        _loop = new FrameLoop(_window, _audio);
    }

    /// <summary>In the window's coordinates.</summary>
    public Vector2 Size => _window.Size;

    /// <summary>The last frame's allocation on the game's thread, in bytes.</summary>
    public long LastBytes { get; private set; }

    /// <summary>The milliseconds of logic in every frame so far, the rest of each being its picture.</summary>
    public Samples Logic { get; private set; } = new();

    /// <summary>Runs and draws one frame of the journey; returns how long it took in milliseconds.</summary>
    public double Run(Journey journey)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        journey.Host.Step();
        Logic.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (!_loop.RunFrameNow(frames: 0))
            throw new InvalidOperationException("The window was closed.");
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        LastBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        journey.AfterFrame();
        return milliseconds;
    }

    /// <summary>Starts a new count of <see cref="Logic"/>.</summary>
    public void ForgetLogic() => Logic = new Samples();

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
        _audio.Dispose();
        _window.Dispose();
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
