namespace BloomDrop.Platform;

/// <summary>A file on its way, to be polled once a frame.</summary>
public sealed class Download
{
    private readonly CancellationTokenSource _cancellation = new();
    private volatile float _progress;

    internal Download(Func<Download, Task<byte[]?>> start) => Completion = start(this);

    /// <summary>Never faults: it gives null when the file could not be had.</summary>
    public Task<byte[]?> Completion { get; }

    public bool IsDone => Completion.IsCompleted;

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : _progress;

    /// <summary>The file; null until it is done, and after a failure.</summary>
    public byte[]? Bytes => IsDone ? Completion.Result : null;

    /// <summary>Why it failed; empty unless it has.</summary>
    public string Error { get; private set; } = "";

    /// <summary>Whether it failed without an answer from the host, so that another try may succeed.</summary>
    public bool IsConnectionError { get; private set; }

    internal CancellationToken Cancelled => _cancellation.Token;

    /// <summary>Makes it fail, unless it is done already.</summary>
    public void Cancel() => _cancellation.Cancel();

    internal void Report(float progress) => _progress = progress;

    internal byte[]? Fail(Exception failure)
    {
        Error = failure.Message;
        IsConnectionError = failure is not (HttpRequestException { StatusCode: not null } or ArgumentException);
        return null;
    }
}
