/*
 * Decides which components get each recurring call and when a first start happens.
 * Component.Refresh enlists a component as it becomes live, and Run first starts the newcomers,
 * then calls the phase's list in order, then prunes it. The bits in ListedPhases mirror the lists,
 * so both must change together.
 */
using System.Reflection;

namespace BloomDrop.Engine;

/// <summary>Keeps, for each recurring phase, the live components that override it, so idle ones cost nothing.</summary>
internal static class Dispatcher
{
    private const int RecurringPhases = (int)Phase.Focus + 1;

    private static readonly List<Component>[] Lists =
        [.. Enumerable.Range(0, RecurringPhases).Select(_ => new List<Component>())];

    private static readonly Queue<Component> Unstarted = [];
    private static readonly Dictionary<Type, int> PhasesOfType = [];

    public static void Enlist(Component component)
    {
        var phases = PhasesOf(component.GetType());
        if (phases != 0 && !component.IsStarted)
            Unstarted.Enqueue(component);

        // A component switched off and on again before a prune is still listed, and its bit keeps
        // it from being added, and so called, twice.
        var missing = phases & ~component.ListedPhases;
        component.ListedPhases |= missing;
        for (var phase = 0; phase < RecurringPhases; phase++)
        {
            if ((missing & (1 << phase)) != 0)
                Lists[phase].Add(component);
        }
    }

    public static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // One that went off while queued is dropped here, as going live queues it again; one
            // queued twice starts once.
            if (component.IsLive && !component.IsStarted)
                component.Call(Phase.Start);
        }
    }

    public static void Run(Phase phase)
    {
        StartNewcomers();
        var list = Lists[(int)phase];
        // Components enlisted during these calls land beyond this count and wait for the next run.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            if (list[i] is { IsLive: true, IsStarted: true } component)
                component.Call(phase);
        }

        Prune(phase);
    }

    public static void Prune(Phase phase)
    {
        var list = Lists[(int)phase];
        var kept = 0;
        // Live entries slide down in order: with A and C live and B not, A, B, C becomes A, C, C,
        // and the last is cut.
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsLive)
                list[kept++] = list[i];
            else
                list[i].ListedPhases &= ~(1 << (int)phase);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    public static void Reset()
    {
        Unstarted.Clear();
        foreach (var list in Lists)
            list.Clear();
    }

    private static int PhasesOf(Type type)
    {
        if (PhasesOfType.TryGetValue(type, out var phases))
            return phases;

        for (var phase = Phase.FixedUpdate; phase <= Phase.Start; phase++)
        {
            Type[] parameters = phase == Phase.Focus ? [typeof(bool)] : [];
            // Found by name, so each hook must be called On plus its phase; one still declared by
            // Component was not overridden.
            var method = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method is not null && method.DeclaringType != typeof(Component))
                phases |= 1 << (int)phase;
        }

        return PhasesOfType[type] = phases;
    }
}
