/*
 * Tests how work that queues behind a running transaction is grouped into one commit by
 * TransactTogether. RunAsOneGroup holds a transaction open, queues each piece of work on a task of
 * its own, then releases the holder and gathers results and faults. The pieces insert accounts and
 * return the list they then see, while the committed callback fills _committed, so a test can
 * compare what was returned, reported and stored.
 */
using Microsoft.Data.Sqlite;

namespace BloomDrop.Backend.Tests;

/// <summary>Requests that arrive while another transaction runs share the next commit.</summary>
public sealed class SharedCommitTests : IDisposable
{
    /// <summary>
    /// Bounds the waits for events and queued tasks, so that a deadlock fails the test instead of
    /// hanging the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TestFolder _folder = new();
    private readonly Database _database;
    private readonly List<string> _committed = [];

    public SharedCommitTests() => _database = Database.Open(_folder.Path);

    public void Dispose()
    {
        // The database goes first, because its file lies in the folder.
        _database.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Work_that_fails_in_a_group_undoes_only_its_own_changes()
    {
        var results = RunAsOneGroup(
            () => AddAccount("ann"),
            () =>
            {
                AddAccount("bob");
                throw new InvalidOperationException("A fault after the change.");
            },
            () => AddAccount("cat"));

        // Each piece sees what those before it left.
        Assert.Equal("ann", results[0].Result);
        // A faulted task wraps what was thrown in an AggregateException, hence the look at
        // InnerException.
        Assert.IsType<InvalidOperationException>(results[1].Fault?.InnerException);
        // Bob's insert is already undone when the third piece runs, so it reads "ann cat" and not
        // "ann bob cat".
        Assert.Equal("ann cat", results[2].Result);
        Assert.Equal(["ann", "cat"], Accounts());
        Assert.Equal(["ann", "ann cat"], _committed);
    }

    [Fact]
    public void A_commit_that_fails_fails_every_request_of_its_group_and_stores_none_of_them()
    {
        var results = RunAsOneGroup(
            () => AddAccount("ann"),
            () =>
            {
                // A broken reference that is only found at the commit.
                _database.Execute("PRAGMA defer_foreign_keys = ON");
                // Deferring moves the foreign key check from the insert to the commit, so this
                // piece itself returns normally and the failure falls on the whole group.
                _database.Execute("INSERT INTO tokens VALUES ('hash', 'nobody')");
                return "";
            },
            () => AddAccount("cat"));

        Assert.All(results, result => Assert.IsType<SqliteException>(result.Fault?.InnerException));
        Assert.Empty(Accounts());
        Assert.Empty(_committed);

        // The next group starts afresh.
        Assert.Equal("dan", _database.TransactTogether(() => AddAccount("dan")));
        Assert.Equal(["dan"], Accounts());
    }

    /// <summary>
    /// Holds a transaction open until every piece of work has queued behind it, one after the other; gives what each
    /// returned or threw.
    /// </summary>
    private (string? Result, AggregateException? Fault)[] RunAsOneGroup(params Func<string>[] works)
    {
        using var holding = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var holder = Task.Factory.StartNew(
            () => _database.Transact(() =>
            {
                holding.Set();
                // Gives false if nobody releases it in time, which the check on holder.Result
                // turns into a failure.
                return release.Wait(Patience);
            }),
            TaskCreationOptions.LongRunning);
        // Without this wait the first piece could start before the holder's transaction and commit
        // alone.
        Assert.True(holding.Wait(Patience));

        var queued = new List<Task<string>>();
        foreach (var work in works)
        {
            queued.Add(Task.Factory.StartNew(
                () => _database.TransactTogether(work, committed: _committed.Add),
                TaskCreationOptions.LongRunning));
            // The next piece starts only once this one is counted as queued, so the group runs in
            // the order of the works.
            Assert.True(SpinWait.SpinUntil(() => _database.Queued == queued.Count, Patience));
        }

        release.Set();
        Assert.True(holder.Result);
        // WaitAny does not throw when the awaited work faults, so the exceptions stay in their
        // tasks to be read below.
        Task.WaitAny(Task.WhenAll(queued), Task.Delay(Patience));
        Assert.All(queued, task => Assert.True(task.IsCompleted));
        return [.. queued.Select(task => task.IsCompletedSuccessfully ? (task.Result, null) : ((string?)null, task.Exception))];
    }

    /// <summary>Gives the accounts that it sees afterwards.</summary>
    private string AddAccount(string uuid)
    {
        _database.Execute("INSERT INTO accounts VALUES ($1, 0)", uuid);
        return string.Join(" ", Accounts());
    }

    private List<string> Accounts() =>
        _database.Query(row => row.GetString(0), "SELECT uuid FROM accounts ORDER BY uuid");
}
