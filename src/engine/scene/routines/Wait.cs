namespace BloomDrop.Engine;

/// <summary>What a routine yields or an async method awaits. A timed wait counts from when it is made.</summary>
public sealed class Wait
{
    // Sums of sixtieths fall a hair short of round numbers.
    private const double Tolerance = 1e-5;

    private Wait(Func<bool> isOver) => IsOver = isOver;

    public static Wait NextFrame { get; } = new(() => true);

    /// <summary>Until after this frame's late updates.</summary>
    public static Wait EndOfFrame { get; } = new(() => true);

    internal Func<bool> IsOver { get; }

    public static Wait Seconds(float seconds)
    {
        var end = Time.ScaledTotal + seconds - Tolerance;
        return new Wait(() => Time.ScaledTotal >= end);
    }

    /// <summary>Ignores the time scale.</summary>
    public static Wait RealSeconds(float seconds)
    {
        var end = Time.Frame + (seconds - Tolerance) * Time.FramesPerSecond;
        return new Wait(() => Time.Frame >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait For(Routine routine) => new(() => !routine.IsRunning);
}
