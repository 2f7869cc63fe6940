/*
 * Compresses interleaved stereo samples into an Ogg Vorbis file in memory. Encode passes three
 * header packets and then the encoder's audio packets through one OggStream, which groups them
 * into pages that WritePages appends to the MemoryStream. The encoder is drained after each chunk
 * and once more after the end of the stream is marked.
 */
using OggVorbisEncoder;

namespace BloomDrop.Content;

/// <summary>Writes stereo samples as Ogg Vorbis.</summary>
internal static class OggFile
{
    private const float Quality = 0.5f;
    private const int ChunkFrames = 1024;

    /// <summary>The encoder loses this many frames at the start, so it is first fed the end of the loop.</summary>
    private const int LostFrames = 1024;

    /// <summary>Usually random; fixed, so that the same music gives the same bytes.</summary>
    private const int StreamSerial = 1;

    /// <summary>
    /// Needs at least LostFrames frames, which is 2048 values in stereo; with fewer, the range
    /// below throws.
    /// </summary>
    public static byte[] Encode(float[] samples)
    {
        var info = VorbisInfo.InitVariableBitRate(Mixer.Channels, Mixer.SampleRate, Quality);
        var stream = new OggStream(StreamSerial);
        using var file = new MemoryStream();
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        // Flushes the headers, so that audio starts on a fresh page as Ogg Vorbis requires.
        WritePages(force: true);

        var encoder = ProcessingState.Create(info);
        float[][] channels = [new float[ChunkFrames], new float[ChunkFrames]];
        float[] fed = [.. samples[^(LostFrames * Mixer.Channels)..], .. samples];
        foreach (var chunk in fed.Chunk(ChunkFrames * Mixer.Channels))
        {
            // Value 5 of a chunk goes to channel 1, frame 2. The last chunk may be short; the
            // frame count given to WriteData keeps the old values behind it from being encoded.
            for (var i = 0; i < chunk.Length; i++)
                channels[i % Mixer.Channels][i / Mixer.Channels] = chunk[i];
            encoder.WriteData(channels, chunk.Length / Mixer.Channels);
            WritePackets();
        }

        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);
        return file.ToArray();

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
