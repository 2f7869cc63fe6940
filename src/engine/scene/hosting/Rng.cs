namespace BloomDrop.Engine;

/// <summary>The game's random numbers, seeded when the runtime starts.</summary>
public static class Rng
{
    private static Random _random = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => _random.NextSingle();

    /// <summary>For looks only, so that adding a sparkle never changes a seeded game.</summary>
    internal static Random Cosmetic { get; private set; } = new();

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static void Seed(int seed)
    {
        _random = new Random(seed);
        Cosmetic = new Random(seed);
    }
}
