namespace BloomDrop.Engine;

/// <summary>A sound or a piece of music. It keeps its file's bytes and is decoded only while it is heard.</summary>
public sealed class AudioClip
{
    private readonly Func<IClipReader> _open;

    private AudioClip(string name, Func<IClipReader> open)
    {
        using var reader = open();
        Name = name;
        Frames = reader.Frames;
        _open = open;
    }

    public string Name { get; }

    /// <summary>The number of stereo sample pairs.</summary>
    public int Frames { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    /// <summary>Reads 16-bit WAV or stereo Ogg Vorbis at the mixer's sample rate.</summary>
    /// <exception cref="InvalidDataException">The bytes are anything else.</exception>
    public static AudioClip FromBytes(string name, byte[] bytes)
    {
        try
        {
            var isOgg = bytes.AsSpan().StartsWith("OggS"u8);
            return new AudioClip(name, () => isOgg ? new OggReader(bytes) : new WavReader(bytes));
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException)
        {
            throw new InvalidDataException($"The sound '{name}' cannot be played: {error.Message}", error);
        }
    }

    /// <summary>The whole clip as interleaved stereo samples, for measuring.</summary>
    public float[] Decode()
    {
        using var reader = Open();
        var samples = new float[Frames * Mixer.Channels];
        reader.Read(samples);
        return samples;
    }

    internal IClipReader Open() => _open();
}
