/*
 * Plays a WAV clip straight from the bytes of its file. The constructor checks the format and
 * finds the samples once; each Read then turns the next frames into left and right floats and
 * moves a shared position on, so the clip plays forward only.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace BloomDrop.Engine;

/// <summary>Reads mono or stereo 16-bit WAV in place.</summary>
internal sealed class WavReader : IClipReader
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int PcmFormat = 1;
    private const int BitsPerSample = 16;

    private readonly ReadOnlyMemory<byte> _data;
    private readonly int _channels;
    private int _frame;

    public WavReader(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith("RIFF"u8))
            throw new InvalidDataException("it is neither WAV nor Ogg.");

        var format = FindChunk(bytes, "fmt "u8).Span;
        _channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var isPlayable = BinaryPrimitives.ReadUInt16LittleEndian(format) == PcmFormat
            && _channels is 1 or 2
            && BinaryPrimitives.ReadInt32LittleEndian(format[4..]) == Mixer.SampleRate
            && BinaryPrimitives.ReadUInt16LittleEndian(format[14..]) == BitsPerSample;
        if (!isPlayable)
            throw new InvalidDataException($"WAV must be 16-bit mono or stereo at {Mixer.SampleRate} Hz.");

        // A view into the caller's array, not a copy, so the bytes must stay unchanged while the
        // clip is read.
        _data = FindChunk(bytes, "data"u8);
        // Whole frames only: 10 bytes of stereo give 2 frames, and the last 2 bytes are never
        // read.
        Frames = _data.Length / (_channels * sizeof(short));
    }

    public int Frames { get; }

    public int Read(Span<float> samples)
    {
        var source = MemoryMarshal.Cast<byte, short>(_data.Span)[(_frame * _channels)..];
        var frames = Math.Min(samples.Length / Mixer.Channels, Frames - _frame);
        for (var i = 0; i < frames; i++)
        {
            samples[2 * i] = source[i * _channels] / (float)short.MaxValue;
            // The last sample of the frame: for i = 3 that is index 7 in stereo, but 3 in mono,
            // which repeats the left sample.
            samples[2 * i + 1] = source[(i + 1) * _channels - 1] / (float)short.MaxValue;
        }

        _frame += frames;
        // Counts floats, not frames; 0 once the clip has ended.
        return frames * Mixer.Channels;
    }

    public void Dispose()
    {
    }

    private static ReadOnlyMemory<byte> FindChunk(byte[] bytes, ReadOnlySpan<byte> id)
    {
        // Each search starts at the first chunk, so the chunks may come in either order.
        for (var at = FileHeaderSize; at + ChunkHeaderSize <= bytes.Length;)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + id.Length));
            var chunk = bytes.AsMemory(at + ChunkHeaderSize, size);
            if (bytes.AsSpan(at).StartsWith(id))
                return chunk;

            // Chunks start on even bytes.
            at += ChunkHeaderSize + size + size % 2;
        }

        throw new InvalidDataException("a WAV chunk is missing.");
    }
}
