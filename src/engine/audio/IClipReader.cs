namespace BloomDrop.Engine;

/// <summary>Decodes a clip once, from start to end, into interleaved stereo samples.</summary>
internal interface IClipReader : IDisposable
{
    int Frames { get; }

    /// <summary>Returns the number of samples written; fewer than asked for means that the clip has ended.</summary>
    int Read(Span<float> samples);
}
