using System.Runtime.ExceptionServices;

namespace BloomDrop.Backend;

/// <summary>
/// Work that shares one durable commit with the work that queued up behind it, so that players who call at once do
/// not each wait for the disk in turn.
/// </summary>
internal sealed partial class Database
{
    private readonly object _queueGuard = new();
    private readonly List<Piece> _queue = [];
    private bool _leading;

    /// <summary>The work waiting for a turn in a shared transaction.</summary>
    internal int Queued
    {
        get
        {
            lock (_queueGuard)
                return _queue.Count;
        }
    }

    /// <summary>
    /// Runs the work in one transaction together with the other work that waited meanwhile, each after the other in
    /// the order that they came. Returns once their common commit is durable. Should the work fail, only its own
    /// changes are undone; should the commit fail, every piece of work in it fails, and none of it is stored.
    /// </summary>
    /// <param name="committed">Runs after the commit and before the next transaction.</param>
    public T TransactTogether<T>(Func<T> work, Action<T>? committed = null)
    {
        var result = default(T)!;
        var mine = new Piece(() => result = work(), () => committed?.Invoke(result));
        lock (_queueGuard)
            _queue.Add(mine);

        // Whoever finds no group running leads the next one, which takes in all that has queued up by then.
        while (TakeTheLead(mine))
        {
            try
            {
                lock (_turn)
                    RunTogether(TakeQueue());
            }
            finally
            {
                lock (_queueGuard)
                {
                    _leading = false;
                    Monitor.PulseAll(_queueGuard);
                }
            }
        }

        mine.Failure?.Throw();
        return result;
    }

    /// <summary>Waits until this work is done, or until no group runs; then it leads the next one.</summary>
    private bool TakeTheLead(Piece mine)
    {
        lock (_queueGuard)
        {
            while (_leading && !mine.IsDone)
                Monitor.Wait(_queueGuard);
            if (mine.IsDone)
                return false;
            _leading = true;
            return true;
        }
    }

    private List<Piece> TakeQueue()
    {
        lock (_queueGuard)
        {
            var group = _queue.ToList();
            _queue.Clear();
            return group;
        }
    }

    private void RunTogether(List<Piece> group)
    {
        try
        {
            Execute("BEGIN");
            foreach (var work in group)
                RunApart(work);
            Execute("COMMIT");
        }
        catch (Exception fault)
        {
            // A commit that failed, or a failure that ended the transaction, has undone all of the group.
            foreach (var work in group)
                work.Failure ??= ExceptionDispatchInfo.Capture(fault);
            if (InTransaction)
                Execute("ROLLBACK");
        }
        finally
        {
            FinishAll(group);
        }
    }

    /// <summary>Runs one piece of work in the group's transaction, so that its failure undoes its own changes.</summary>
    private void RunApart(Piece work)
    {
        Execute("SAVEPOINT together");
        try
        {
            work.Run();
            Execute("RELEASE together");
        }
        catch (Exception fault)
        {
            if (!InTransaction)
                throw;
            work.Failure = ExceptionDispatchInfo.Capture(fault);
            Execute("ROLLBACK TO together");
            Execute("RELEASE together");
        }
    }

    /// <summary>Tells every piece of work of the group how it ended, having run what waits for a commit.</summary>
    private void FinishAll(List<Piece> group)
    {
        foreach (var work in group.Where(work => work is { Failure: null, HasRun: true }))
        {
            try
            {
                work.Committed();
            }
            catch (Exception fault)
            {
                work.Failure = ExceptionDispatchInfo.Capture(fault);
            }
        }

        lock (_queueGuard)
        {
            foreach (var work in group)
                work.IsDone = true;
            Monitor.PulseAll(_queueGuard);
        }
    }

    private sealed class Piece(Action run, Action committed)
    {
        /// <summary>Set under the queue's guard.</summary>
        public bool IsDone { get; set; }

        public bool HasRun { get; private set; }

        public ExceptionDispatchInfo? Failure { get; set; }

        public void Run()
        {
            run();
            HasRun = true;
        }

        public void Committed() => committed();
    }
}
