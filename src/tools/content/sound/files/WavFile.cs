/*
 * Packs samples into a WAV file in memory: a header whose size fields are worked out from the
 * sample count beforehand, then each sample as a 16-bit integer.
 */
namespace BloomDrop.Content;

/// <summary>Writes stereo samples as 16-bit WAV.</summary>
internal static class WavFile
{
    private const short PcmFormat = 1;
    private const short BitsPerSample = 16;
    private const short FrameSize = Mixer.Channels * sizeof(short);
    private const int FormatSize = 16;

    /// <summary>The bytes between the file's size field and its samples.</summary>
    private const int HeaderSize = 36;

    public static byte[] Encode(float[] samples)
    {
        var dataSize = samples.Length * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(PcmFormat);
        // The type of each argument picks the BinaryWriter overload, and so the width of the field
        // in the file.
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * FrameSize);
        writer.Write(FrameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        // Clamping first keeps loud samples from overflowing in the cast: 1.2 becomes 32767, and
        // -1 becomes -32767.
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return file.ToArray();
    }
}
