namespace BloomDrop.Content;

/// <summary>A score's grid of steps. Swing delays every second step by that share of a step.</summary>
/// <param name="StepsPerBar">Null for effects, which have no bars.</param>
internal sealed record Meter(double StepSeconds, int? StepsPerBar, double Swing)
{
    private const double SecondsPerMinute = 60;

    public static Meter Read(Statement heading, SoundKind kind)
    {
        string[] common = ["from", "level", "room", "transpose"];
        if (!kind.IsMusic)
        {
            heading.Allow([.. common, "step"]);
            return new Meter(heading.Number("step", 0.06, 0.01, 2), null, 0);
        }

        heading.Allow([.. common, "tempo", "beat", "bar", "swing"]);
        return new Meter(
            SecondsPerMinute / heading.Number("tempo", 100, 30, 300) / heading.Number("beat", 2, 1, 6),
            (int)heading.Number("bar", 8, 2, 24),
            heading.Number("swing", 0, 0, 0.5));
    }

    public double SecondsAt(int step) => (step + step % 2 * Swing) * StepSeconds;

    /// <summary>Players lean on the first beat and go lightly between the beats.</summary>
    public float StressAt(int step) => (step % StepsPerBar) switch
    {
        null or 0 => 1,
        _ => step % 2 == 0 ? 0.9f : 0.82f,
    };
}
