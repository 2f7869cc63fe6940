namespace BloomDrop.Engine;

/// <summary>
/// Sums everything that plays. The host either has the sound device's thread pull <see cref="Mix"/> or, with no
/// device, calls <see cref="Advance"/> every frame; never both.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Samples below this pass the limiter untouched.</summary>
    private const float LimiterKnee = 0.8f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static float[] _scratch = [];

    /// <summary>Raised on the caller's thread whenever a clip starts.</summary>
    public static event Action<AudioClip>? ClipStarted;

    /// <summary>Holds all sound where it is, as when the window loses focus.</summary>
    public static bool Paused { get; set; }

    /// <summary>Overwrites <paramref name="output"/> with the next interleaved stereo samples.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        if (Paused)
            return;

        lock (Gate)
        {
            if (_scratch.Length < output.Length)
                _scratch = new float[output.Length];
            foreach (var voice in Voices)
                voice.MixInto(output, _scratch.AsSpan(0, output.Length));
            DropFinished();
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Lets clips run out in silence, decoding nothing.</summary>
    public static void Advance(double seconds)
    {
        if (Paused)
            return;

        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.Skip(seconds);
            DropFinished();
        }
    }

    /// <summary>Silences everything, lifts the pause and forgets the listeners.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            Voices.ForEach(voice => voice.Dispose());
            Voices.Clear();
        }

        Paused = false;
        ClipStarted = null;
    }

    internal static void Start(MixerChannel channel, AudioClip clip, bool isOneShot)
    {
        lock (Gate)
            Voices.Add(new Voice(channel, clip, isOneShot));
        ClipStarted?.Invoke(clip);
    }

    /// <summary>A snapshot, oldest first. The game's thread may set their flags; the next mix acts on them.</summary>
    internal static List<Voice> VoicesOf(MixerChannel channel)
    {
        lock (Gate)
            return Voices.FindAll(voice => voice.Channel == channel && !voice.IsStopped);
    }

    private static void DropFinished()
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (!Voices[i].IsFinished)
                continue;
            Voices[i].Dispose();
            Voices.RemoveAt(i);
        }
    }

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
