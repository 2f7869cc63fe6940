namespace BloomDrop.Content;

/// <summary>Measures decoded stereo samples for what a listener would complain of.</summary>
internal static class SoundFaults
{
    /// <summary>Raise this whenever a rule changes.</summary>
    public const int Version = 1;

    private const double HighestPeak = -1;
    private const double Quietest = -30;
    private const double LoudestLoop = -18;
    private const double LoudestOneShot = -12;
    private const double ShortestPieceSeconds = 30;

    /// <summary>A one-shot that begins or ends on a larger sample clicks.</summary>
    private const float LargestEdge = 0.02f;

    private const double SeamSeconds = 0.01;
    private const double SeamSilence = -55;

    /// <summary>How much sharper the seam may turn than the wave does just before it.</summary>
    private const float SeamTolerance = 2;

    /// <summary>A step this small is lost in the noise of compression.</summary>
    private const float InaudibleStep = 0.01f;

    public static IEnumerable<string> Find(float[] samples, SoundKind kind)
    {
        var peak = Signal.Decibels(Signal.Peak(samples));
        if (peak > HighestPeak)
            yield return $"it clips: the peak is {peak:0.0} dB, over {HighestPeak}";

        var loudness = Signal.Decibels(Signal.Loudness(samples, kind.Loops));
        var loudest = kind.Loops ? LoudestLoop : LoudestOneShot;
        if (loudness < Quietest || loudness > loudest)
            yield return $"its level is {loudness:0.0} dB, outside {Quietest} to {loudest}";

        if (kind is { IsMusic: true, Loops: true } && samples.Length < SamplesIn(ShortestPieceSeconds))
            yield return $"it repeats in less than {ShortestPieceSeconds} seconds";

        if (kind.Loops && HasSeam(samples))
            yield return "its loop has a click or a gap at the seam";

        if (!kind.Loops && Signal.Peak([.. samples[..Mixer.Channels], .. samples[^Mixer.Channels..]]) > LargestEdge)
            yield return "it begins or ends with a click";
    }

    private static int SamplesIn(double seconds) => Signal.Frames(seconds) * Mixer.Channels;

    private static bool HasSeam(float[] samples)
    {
        var side = Math.Min(samples.Length, SamplesIn(SeamSeconds));
        var end = samples[^side..];
        var start = samples[..side];
        if (Signal.Decibels(Math.Min(Signal.Rms(end), Signal.Rms(start))) < SeamSilence)
            return true;

        // A click is a sample far off the line through the two before it.
        float[] joined = [.. end, .. start];
        var turns = new float[side + Mixer.Channels];
        for (var i = 2 * Mixer.Channels; i < turns.Length; i++)
            turns[i] = joined[i] - 2 * joined[i - Mixer.Channels] + joined[i - 2 * Mixer.Channels];
        return Signal.Peak(turns.AsSpan(side)) > SeamTolerance * Signal.Peak(turns.AsSpan(0, side)) + InaudibleStep;
    }
}
