/*
 * Runs an enumerator piece by piece, with a stack so that a yielded enumerator finishes before its
 * parent goes on. The scheduler calls Begin once, then Resume twice a frame; an empty stack or a
 * destroyed owner marks the end.
 */
using System.Collections;

namespace BloomDrop.Engine;

/// <summary>The handle of a frame-stepped routine or of a delayed call.</summary>
public sealed class Routine
{
    private readonly Component? _owner;
    private readonly Stack<IEnumerator> _steps = [];
    private Wait? _wait;
    private int _yieldFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _steps.Push(steps);
    }

    private Routine() { }

    public bool IsRunning => _steps.Count > 0 && _owner is { IsDestroyed: false };

    internal static Routine Finished { get; } = new();

    public void Stop() => _steps.Clear();

    internal void Resume(bool isFrameEnd)
    {
        // End-of-frame waits resume only in the late pass. Other waits skip the frame they were
        // yielded in, so yielding null lasts until the next frame.
        if (!IsRunning || isFrameEnd != (_wait == Wait.EndOfFrame) || (!isFrameEnd && _yieldFrame == Time.Frame))
            return;

        try
        {
            if (_wait?.IsOver() ?? true)
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    internal void Begin()
    {
        // Frames count from 0, so the field's default would pass for a yield made in frame 0.
        _yieldFrame = -1;
        Resume(isFrameEnd: false);
    }

    private void Advance()
    {
        while (IsRunning)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                // The step may have called Stop from within, leaving nothing to pop.
                _steps.TryPop(out _);
            }
            else if (steps.Current is IEnumerator nested && IsRunning)
            {
                _steps.Push(nested);
            }
            else
            {
                _wait = steps.Current is Routine other ? Wait.For(other) : steps.Current as Wait;
                _yieldFrame = Time.Frame;
                return;
            }
        }
    }
}
