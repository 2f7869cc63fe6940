using System.Runtime.CompilerServices;

namespace BloomDrop.Engine;

/// <summary>A <see cref="Wait"/> for async methods. A cancelled one never resumes, so nothing needs catching.</summary>
public readonly struct FrameAwaitable(Component owner, Wait wait, CancellationToken cancellation) : INotifyCompletion
{
    public bool IsCompleted => false;

    public FrameAwaitable GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation)
    {
        var (token, awaited) = (cancellation, wait);
        var either = token.CanBeCanceled ? Wait.Until(() => token.IsCancellationRequested || awaited.IsOver()) : wait;
        owner.When(either, () =>
        {
            if (!token.IsCancellationRequested)
                continuation();
        });
    }
}
