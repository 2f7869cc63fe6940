namespace BloomDrop.Content;

/// <summary>Units and measurements shared by the synthesiser and the check.</summary>
internal static class Signal
{
    /// <summary>About how long the ear takes to judge loudness.</summary>
    private const double MomentSeconds = 0.1;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        return Math.Sqrt(energy / samples.Length);
    }

    /// <summary>The RMS of the loudest tenth of a second.</summary>
    public static double LoudestMoment(ReadOnlySpan<float> samples, int channels)
    {
        var window = Frames(MomentSeconds) * channels;
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    /// <summary>How loud a stereo sound seems: a loop by its average, anything else by its loudest moment.</summary>
    public static double Loudness(ReadOnlySpan<float> samples, bool loops) =>
        loops ? Rms(samples) : LoudestMoment(samples, Mixer.Channels);
}
