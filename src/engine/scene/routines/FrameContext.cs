using System.Collections.Concurrent;

namespace BloomDrop.Engine;

/// <summary>Brings the continuations of tasks that end on other threads back to the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Log.Guard(static posted => posted.Callback(posted.State), work);
    }
}
