namespace BloomDrop.Content;

/// <summary>Makes a wave sample by sample, at about the power of a full sine whatever its settings.</summary>
internal sealed class Oscillator(Wave wave, int seed)
{
    private readonly Random _random = new(seed);
    private double _phase, _phaseStep, _brightness;
    private double _cutoff, _damping, _noiseGain, _band, _low;

    /// <param name="hertz">The pitch, or the middle of the noise.</param>
    /// <param name="brightness">Below 1: how strong each harmonic is against the one under it.</param>
    /// <param name="q">How narrow the band of noise is.</param>
    public void Tune(double hertz, double brightness, double q)
    {
        _phaseStep = Math.Tau * hertz / Mixer.SampleRate;
        _brightness = brightness;
        if (wave != Wave.Noise)
            return;

        _cutoff = Math.Tan(_phaseStep / 2);
        _damping = 1 / q;
        _noiseGain = Math.Sqrt(3 * _damping / Math.Sin(_phaseStep));
    }

    public double Next()
    {
        if (wave == Wave.Noise)
            return NextNoise();

        _phase += _phaseStep;
        if (_phase > Math.Tau)
            _phase -= Math.Tau;

        // The arctangents are the closed forms of the sum of rⁿ sin(n·phase) / n, over all n and over odd n.
        var (sin, cos) = Math.SinCos(_phase);
        var r = _brightness;
        return wave switch
        {
            Wave.String => Math.Atan(r * sin / (1 - r * cos)) / r,
            Wave.Reed => Math.Atan(2 * r * sin / (1 - r * r)) / (2 * r),
            _ => sin,
        };
    }

    /// <summary>White noise through a state-variable band-pass filter, which stays stable while it is swept.</summary>
    private double NextNoise()
    {
        var white = _random.NextDouble() * 2 - 1;
        var band = (_band + _cutoff * (white - _low)) / (1 + _cutoff * (_cutoff + _damping));
        _band = 2 * band - _band;
        _low += 2 * _cutoff * band;
        return band * _noiseGain;
    }
}
