using System.Collections;

namespace BloomDrop.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;
    private List<Routine>? _delays;

    /// <summary>
    /// Runs the first step now and the rest on later frames. A step yields null (one frame), a <see cref="Wait"/>,
    /// another routine or nested steps. It stops when the node is deactivated, and never starts on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) =>
        Node.IsActiveInScene && !IsDestroyed ? Begin(_routines ??= [], steps) : Routine.Finished;

    public void StopRoutines() => StopAll(_routines);

    /// <summary>
    /// Calls back after scaled time, even on an inactive node, unless stopped first, or its node is put away
    /// (<see cref="Node.PutAway"/>) or destroyed.
    /// </summary>
    public Routine Delay(float seconds, Action action) => When(Wait.Seconds(seconds), action);

    public void CancelDelays() => StopAll(_delays);

    /// <summary>Ends the routines, the delays and what async methods await on this component.</summary>
    internal void StopTimers()
    {
        StopRoutines();
        CancelDelays();
    }

    /// <summary>For <c>await</c>: resumes on the frame loop, or never if this component is destroyed first.</summary>
    public FrameAwaitable After(Wait wait, CancellationToken cancellation = default) => new(this, wait, cancellation);

    /// <summary>Starts an async method that nobody awaits, and logs its exception if it ends in one.</summary>
    public static async void Run(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal Routine When(Wait wait, Action action)
    {
        return Begin(_delays ??= [], Steps());

        IEnumerator Steps()
        {
            yield return wait;
            action();
        }
    }

    private Routine Begin(List<Routine> group, IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        group.RemoveAll(static other => !other.IsRunning);
        group.Add(routine);
        Scheduler.Start(routine);
        return routine;
    }

    private static void StopAll(List<Routine>? group)
    {
        group?.ForEach(static routine => routine.Stop());
        group?.Clear();
    }
}
