/*
 * Drives the runtime without a display: Start hands this host to the runtime, Step moves the
 * clock, the mixer and the game logic on by whole frames, and Dispose tears the world down. What
 * the engine asks of its host in between is only recorded, for the caller to read back.
 */
namespace BloomDrop.Engine;

/// <summary>Runs the game with no window: frames are stepped by hand and nothing is drawn unless asked for.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    public SteppedClock Clock { get; init; } = new(new DateTimeOffset(2027, 3, 10, 3, 0, 0, TimeSpan.Zero));
    public Vector2 ScreenSize { get; init; } = Screen.DesignSize;
    public string DataFolder { get; init; } = "";
    public string ContentFolder { get; init; } = "";
    public string Language { get; init; } = "en";
    public string Clipboard { get; set; } = "";

    public List<(LogLevel Level, string Message)> Messages { get; } = [];
    public List<string> Errors { get; } = [];
    public bool IsTakingText { get; private set; }
    public int Vibrations { get; private set; }
    public bool HasQuit { get; private set; }

    TimeProvider IHost.Clock => Clock;

    public HeadlessHost Start(int seed = 1)
    {
        Runtime.Start(this, seed);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Clock and mixer are advanced even without focus, when game frames stand still, so
            // real elapsed time can outrun the frame count.
            Clock.Advance(FrameLength);
            Mixer.Advance(FrameLength.TotalSeconds);
            if (Runtime.HasFocus)
                Runtime.Step();
        }
    }

    /// <summary>
    /// Rounds to the nearest frame: 0.02 seconds is 1.2 frames and steps one, 0.005 is 0.3 and
    /// steps none.
    /// </summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    public void SetTextInput(Rect? area) => IsTakingText = area is not null;

    public void Write(LogLevel level, string message)
    {
        Messages.Add((level, message));
        if (level == LogLevel.Error)
            Errors.Add(message);
    }

    public void Vibrate() => Vibrations++;

    public void Quit() => HasQuit = true;

    public void Dispose() => Runtime.Stop();
}
