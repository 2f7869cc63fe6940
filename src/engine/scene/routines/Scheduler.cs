namespace BloomDrop.Engine;

/// <summary>Steps the running routines in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Running = [];

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Begin();
    }

    public static void Resume(bool isFrameEnd)
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
            Running[i].Resume(isFrameEnd);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => Running.Clear();
}
