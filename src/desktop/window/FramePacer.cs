namespace BloomDrop.Desktop;

/// <summary>Keeps logic at its 60 frames a second on a display of any speed.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall the game drops the lost time rather than racing through it.</summary>
    public const int MaxCatchUp = 5;

    private readonly long _frameLength = clock.TimestampFrequency / Time.FramesPerSecond;
    private long _nextFrame = clock.GetTimestamp();

    public TimeSpan UntilNextFrame =>
        TimeSpan.FromTicks(Math.Max(clock.GetElapsedTime(clock.GetTimestamp(), _nextFrame).Ticks, 0));

    /// <summary>How many frames of logic to run now; at least one.</summary>
    public int TakeDueFrames()
    {
        var due = 1 + Math.Max(clock.GetTimestamp() - _nextFrame, 0) / _frameLength;
        _nextFrame += due * _frameLength;
        return (int)Math.Min(due, MaxCatchUp);
    }

    /// <summary>Forgets the time that has passed.</summary>
    public void Restart() => _nextFrame = clock.GetTimestamp();
}
