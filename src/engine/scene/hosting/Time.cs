namespace BloomDrop.Engine;

/// <summary>Game time. Logic always runs at 60 frames a second, whatever the display does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame and of a fixed step, in seconds.</summary>
    public const float Step = 1f / FramesPerSecond;

    private static long _startStamp;

    /// <summary>At 0, fixed steps, physics, scaled waits and scaled clips stand still; frames go on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled seconds that this frame or fixed step stands for.</summary>
    public static float Delta => IsInFixedStep ? Step : Step * Scale;

    public static int Frame { get; private set; }
    public static bool IsInFixedStep { get; internal set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Elapsed => (float)ScaledTotal;

    /// <summary>Seconds on the host's clock since the start, the time without focus included.</summary>
    public static float RealElapsed => (float)Runtime.Host.Clock.GetElapsedTime(_startStamp).TotalSeconds;

    public static DateTimeOffset UtcNow => Runtime.Host.Clock.GetUtcNow();
    public static TimeZoneInfo Zone => Runtime.Host.Clock.LocalTimeZone;

    internal static double ScaledTotal { get; private set; }

    internal static void Advance()
    {
        Frame++;
        ScaledTotal += (double)Scale / FramesPerSecond;
    }

    internal static void Reset(TimeProvider clock)
    {
        _startStamp = clock.GetTimestamp();
        Scale = 1;
        Frame = 0;
        ScaledTotal = 0;
    }
}
