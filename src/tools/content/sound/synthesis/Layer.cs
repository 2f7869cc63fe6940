namespace BloomDrop.Content;

/// <summary>One wave of a patch, with how its loudness, pitch and colour move during a note.</summary>
internal sealed class Layer
{
    /// <summary>The slow movements are worked out once for this many samples.</summary>
    private const int BlockFrames = 16;

    /// <summary>What is left of a sound after its decay time: 60 dB down.</summary>
    private const double DiedAway = 0.001;

    /// <summary>Players let a note settle before the vibrato is at its widest.</summary>
    private const double VibratoOnsetSeconds = 0.15;

    private const double HighestHertz = 16000;

    private readonly double _ratio, _fixedHertz, _bend, _bendTime, _vibrato, _rate;
    private readonly double _level, _attack, _decay, _sustain, _release, _tremolo;
    private readonly double _bright, _mellow, _q;

    public Layer(Statement line)
    {
        line.Allow(
            "ratio", "hz", "bend", "bendtime", "vibrato", "rate",
            "level", "attack", "decay", "sustain", "release", "tremolo",
            "bright", "mellow", "q");
        Wave = Enum.TryParse<Wave>(line.Keyword, ignoreCase: true, out var wave) && Enum.IsDefined(wave)
            ? wave
            : throw line.Mistake($"\"{line.Keyword}\" is not a wave");

        _ratio = line.Number("ratio", 1, 0.1, 20);
        _fixedHertz = line.Number("hz", 0, 20, HighestHertz);
        _bend = line.Number("bend", 0, -48, 48);
        _bendTime = line.Number("bendtime", 0.02, 0.001, 5);
        _vibrato = line.Number("vibrato", 0, 0, 12);
        _rate = line.Number("rate", 5, 0.1, 100);
        _level = line.Number("level", 1, 0.001, 2);
        _attack = line.Number("attack", 0.003, 0.001, 5);
        _decay = line.Number("decay", 1, 0.005, 10);
        _sustain = line.Number("sustain", 0, 0, 1);
        _release = line.Number("release", 0, 0.005, 5);
        _tremolo = line.Number("tremolo", 0, 0, 1);
        _bright = line.Number("bright", 0.5, 0.01, 0.9);
        _mellow = line.Number("mellow", double.PositiveInfinity, 0.01, 10);
        _q = line.Number("q", 1, 0.5, 30);
        if (_sustain > 0 && _release == 0)
            throw line.Mistake("a layer that sustains needs a release");
    }

    public Wave Wave { get; }

    /// <summary>How long it sounds. Without a release it rings out whatever the note's length.</summary>
    public double SecondsOf(Note note)
    {
        var ringing = _sustain > 0 ? double.PositiveInfinity : _attack + _decay;
        return _release > 0 ? Math.Min(ringing, note.Length + _release) : ringing;
    }

    public void AddTo(Span<float> samples, Note note, Oscillator oscillator)
    {
        var frames = Signal.Frames(SecondsOf(note));
        var gain = 0.0;
        for (var start = 0; start < frames; start += BlockFrames)
        {
            var end = Math.Min(frames, start + BlockFrames);
            var time = (double)end / Mixer.SampleRate;
            var hertz = HertzAt(time, note);
            var target = hertz < HighestHertz ? GainAt(time, note) : 0;
            var slope = (target - gain) / (end - start);
            oscillator.Tune(Math.Min(hertz, HighestHertz), _bright / (1 + time / _mellow), _q);
            for (var i = start; i < end; i++, gain += slope)
                samples[i] += (float)(gain * oscillator.Next());
        }
    }

    /// <summary>A quarter sine, so that a rise over an equal fall keeps the power even.</summary>
    private static double Ease(double progress) => Math.Sin(Math.Clamp(progress, 0, 1) * Math.PI / 2);

    private double Wobble(double time) => Math.Sin(Math.Tau * _rate * time);

    private double HertzAt(double time, Note note)
    {
        var hertz = _fixedHertz > 0 ? _fixedHertz : Pitch.Hertz(note.Pitch) * _ratio;
        return hertz * Pitch.Ratio(
            note.Glide * Math.Min(1, time / note.Length)
            + _bend * Math.Exp(-time / _bendTime)
            + _vibrato * Ease(time / VibratoOnsetSeconds) * Wobble(time));
    }

    private double GainAt(double time, Note note)
    {
        var body = _sustain + (1 - _sustain) * Math.Pow(DiedAway, Math.Max(0, time - _attack) / _decay);
        var release = _release > 0 ? Ease(1 - (time - note.Length) / _release) : 1;
        return _level * Ease(time / _attack) * body * release * (1 - _tremolo * (1 + Wobble(time)) / 2);
    }
}
