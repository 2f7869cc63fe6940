namespace BloomDrop.Platform;

/// <summary>A file on its way, to be polled once a frame.</summary>
public sealed class Download
{
    private volatile float _progress;

    internal Download(Func<Action<float>, Task<byte[]?>> start) => Completion = start(part => _progress = part);

    /// <summary>Never faults: it gives null when the file could not be had.</summary>
    public Task<byte[]?> Completion { get; }

    public bool IsDone => Completion.IsCompleted;

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : _progress;

    /// <summary>The file; null until it is done, and after a failure.</summary>
    public byte[]? Bytes => IsDone ? Completion.Result : null;
}
