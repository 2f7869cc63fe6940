namespace BloomDrop.Engine;

/// <summary>One clip being played on a channel.</summary>
internal sealed class Voice(MixerChannel channel, AudioClip clip, bool isOneShot) : IDisposable
{
    /// <summary>Stops, pauses and volume changes glide for up to 10 ms, or they would click.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private IClipReader? _reader;
    private double _secondsSkipped;

    // A loop begins in the middle of a wave, so it glides in as well.
    private float _gain = channel.Loop && !isOneShot ? 0 : channel.Volume;

    public MixerChannel Channel => channel;

    public bool IsOneShot => isOneShot;

    public bool IsPaused { get; set; }

    /// <summary>A stopped voice no longer counts as playing, but stays in the mix while it fades.</summary>
    public bool IsStopped { get; set; }

    public bool IsFinished { get; private set; }

    private bool Loops => channel.Loop && !isOneShot && clip.Frames > 0;

    /// <summary>Adds the next samples to <paramref name="output"/>, decoding into the equally long scratch.</summary>
    public void MixInto(Span<float> output, Span<float> scratch)
    {
        var isHeld = IsPaused || IsStopped;
        if (isHeld && (_gain == 0 || _reader is null))
        {
            IsFinished = IsStopped;
            return;
        }

        var target = isHeld ? 0 : channel.Volume;
        var count = Read(scratch);
        for (var i = 0; i < count; i += Mixer.Channels)
        {
            _gain = _gain < target ? Math.Min(target, _gain + GainStep) : Math.Max(target, _gain - GainStep);
            output[i] += scratch[i] * _gain;
            output[i + 1] += scratch[i + 1] * _gain;
        }

        IsFinished = count < output.Length;
    }

    /// <summary>Lets time pass without decoding.</summary>
    public void Skip(double seconds)
    {
        if (!IsPaused)
            _secondsSkipped += seconds;
        if (Loops)
            _secondsSkipped %= clip.Length;
        IsFinished = IsStopped || _secondsSkipped >= clip.Length;
    }

    public void Dispose() => _reader?.Dispose();

    private int Read(Span<float> samples)
    {
        _reader ??= clip.Open();
        var count = _reader.Read(samples);
        while (count < samples.Length && Loops)
        {
            _reader.Dispose();
            _reader = clip.Open();
            var more = _reader.Read(samples[count..]);
            if (more == 0)
                break;
            count += more;
        }

        return count;
    }
}
