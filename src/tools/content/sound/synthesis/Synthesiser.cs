namespace BloomDrop.Content;

/// <summary>Plays a score into interleaved stereo samples. The same score always gives the same samples.</summary>
internal static class Synthesiser
{
    /// <summary>Leaves room for the Ogg encoder, whose peaks come out a little different.</summary>
    private const double CeilingDecibels = -2.5;

    /// <summary>A tail this far below the peak is cut.</summary>
    private const double TailDecibels = -50;

    private const double FadeSeconds = 0.03;

    /// <summary>A loop starts this long before its first beat: compression would blur an attack on the seam.</summary>
    private const double LeadInSeconds = 0.03;

    public static float[] Render(Score score)
    {
        var ringing = score.Tracks.Max(track => track.Notes.Max(note => note.Start + track.Patch.SecondsOf(note)));
        var seconds = Math.Max(score.Seconds, ringing) + Room.TailSeconds(score.Room);
        var samples = new float[Signal.Frames(seconds) * Mixer.Channels];
        var played = new Dictionary<(Patch, Note), float[]>();
        foreach (var track in score.Tracks)
            AddTrack(samples, track, played);

        Room.AddTo(samples, score.Room);
        samples = score.Kind.Loops ? WrapTail(samples, score.Seconds) : CutTail(samples);
        var gain = (float)Math.Min(
            Signal.Gain(score.Level) / Signal.Loudness(samples, score.Kind.Loops),
            Signal.Gain(CeilingDecibels) / Signal.Peak(samples));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    /// <summary>Tracks are levelled by measurement, so that a track's decibels mean the same for any patch.</summary>
    private static void AddTrack(float[] samples, Track track, Dictionary<(Patch, Note), float[]> played)
    {
        var first = Signal.Frames(track.Notes.Min(note => note.Start));
        var mono = Play(track, first, played);
        var gain = Signal.Gain(track.Decibels) / Signal.LoudestMoment(mono, channels: 1);
        var (right, left) = Math.SinCos((track.Pan + 1) * Math.PI / 4);
        for (var i = 0; i < mono.Length; i++)
        {
            samples[(first + i) * Mixer.Channels] += (float)(mono[i] * gain * left);
            samples[(first + i) * Mixer.Channels + 1] += (float)(mono[i] * gain * right);
        }
    }

    private static float[] Play(Track track, int firstFrame, Dictionary<(Patch, Note), float[]> played)
    {
        var notes = new List<(int Offset, float Strength, float[] Samples)>();
        foreach (var note in track.Notes)
        {
            // Music repeats its notes a great deal; each is made only once.
            var plain = note with { Start = 0, Length = Math.Round(note.Length, 4), Strength = 1 };
            if (!played.TryGetValue((track.Patch, plain), out var sound))
                played[(track.Patch, plain)] = sound = track.Patch.Play(plain);
            notes.Add((Signal.Frames(note.Start) - firstFrame, note.Strength, sound));
        }

        var mono = new float[notes.Max(note => note.Offset + note.Samples.Length)];
        foreach (var (offset, strength, sound) in notes)
        {
            for (var i = 0; i < sound.Length; i++)
                mono[offset + i] += sound[i] * strength;
        }

        return mono;
    }

    /// <summary>Lays what rings past a loop's end over its beginning, which makes the seam exact.</summary>
    private static float[] WrapTail(float[] samples, double seconds)
    {
        var loop = new float[Signal.Frames(seconds) * Mixer.Channels];
        var leadIn = Signal.Frames(LeadInSeconds) * Mixer.Channels;
        for (var i = 0; i < samples.Length; i++)
            loop[(leadIn + i) % loop.Length] += samples[i];
        return loop;
    }

    private static float[] CutTail(float[] samples)
    {
        var audible = Signal.Peak(samples) * Signal.Gain(TailDecibels);
        var frames = Array.FindLastIndex(samples, sample => Math.Abs(sample) > audible) / Mixer.Channels + 1;
        var cut = samples[..(frames * Mixer.Channels)];
        var fade = Math.Min(cut.Length, Signal.Frames(FadeSeconds) * Mixer.Channels);
        for (var i = 1; i <= fade; i++)
            cut[^i] *= (float)i / fade;
        return cut;
    }
}
