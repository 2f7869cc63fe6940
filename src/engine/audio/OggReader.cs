/*
 * Decodes Ogg Vorbis bytes through NVorbis piece by piece, as samples are asked for, and hands
 * them on unconverted.
 */
using NVorbis;

namespace BloomDrop.Engine;

/// <summary>Streams stereo Ogg Vorbis.</summary>
internal sealed class OggReader : IClipReader
{
    private readonly VorbisReader _reader;

    public OggReader(byte[] bytes)
    {
        _reader = new VorbisReader(new MemoryStream(bytes, writable: false));
        // Voices mix these samples without resampling, so another rate would play at the wrong
        // speed and pitch.
        if (_reader.Channels != Mixer.Channels || _reader.SampleRate != Mixer.SampleRate)
            throw new InvalidDataException($"Ogg must be stereo at {Mixer.SampleRate} Hz.");
    }

    /// <summary>
    /// Counted per channel, so one second gives 44100, not 88200.
    /// </summary>
    public int Frames => (int)_reader.TotalSamples;

    public int Read(Span<float> samples) => _reader.ReadSamples(samples);

    public void Dispose() => _reader.Dispose();
}
