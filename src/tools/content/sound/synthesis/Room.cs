namespace BloomDrop.Content;

/// <summary>Reverberation: eight damped delay lines that feed one another. More of it is also a larger room.</summary>
internal static class Room
{
    private const double SmallestSeconds = 0.35;
    private const double LargestSeconds = 3.5;
    private const double SilenceDecibels = -60;

    /// <summary>The share of each new sample that a line lets through; the treble dies first.</summary>
    private const float Openness = 0.55f;

    private const float Diffusion = 0.6f;
    private const float SendLevel = 0.2f;

    // Primes, so that the echoes never line up.
    private static readonly int[] LineFrames = [887, 1097, 1301, 1523, 1747, 1973, 2213, 2477];
    private static readonly int[] DiffuserFrames = [131, 337, 503];

    public static double TailSeconds(double amount) => double.Lerp(SmallestSeconds, LargestSeconds, amount);

    /// <summary>Adds the room to stereo samples, which must end in enough silence for its tail.</summary>
    public static void AddTo(float[] samples, double amount)
    {
        var send = Diffuse(samples);
        var lines = Array.ConvertAll(LineFrames, frames => new float[frames]);
        var tailFrames = Signal.Frames(TailSeconds(amount));
        var losses = Array.ConvertAll(LineFrames, frames => (float)Signal.Gain(SilenceDecibels * frames / tailFrames));
        var echoes = new float[lines.Length];
        for (var frame = 0; frame < send.Length; frame++)
        {
            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] += Openness * (lines[i][frame % lines[i].Length] * losses[i] - echoes[i]);
                sum += echoes[i];
                samples[frame * Mixer.Channels + i % Mixer.Channels] += echoes[i] * (float)amount;
            }

            // A reflection about the mean mixes the lines without adding or losing energy.
            var reflection = 2 * sum / lines.Length;
            for (var i = 0; i < lines.Length; i++)
                lines[i][frame % lines[i].Length] = echoes[i] - reflection + (i % 4 < 2 ? send[frame] : -send[frame]);
        }
    }

    /// <summary>The sound in mono, smeared by all-pass filters so that a click does not come back as clicks.</summary>
    private static float[] Diffuse(float[] samples)
    {
        var send = new float[samples.Length / Mixer.Channels];
        for (var i = 0; i < samples.Length; i++)
            send[i / Mixer.Channels] += samples[i] * SendLevel;

        foreach (var frames in DiffuserFrames)
        {
            var line = new float[frames];
            for (var i = 0; i < send.Length; i++)
            {
                ref var delayed = ref line[i % frames];
                var fed = send[i] + Diffusion * delayed;
                send[i] = delayed - Diffusion * fed;
                delayed = fed;
            }
        }

        return send;
    }
}
