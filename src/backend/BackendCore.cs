namespace BloomDrop.Backend;

/// <summary>The backend without its HTTP skin: the stored players, the tables and the rules.</summary>
public sealed partial class BackendCore : IDisposable
{
    /// <summary>How many of the players who were saved last stay read in memory.</summary>
    private const int KeptPlayers = 256;

    private readonly BackendOptions _options;
    private readonly DataFolderLock _folderLock;
    private readonly Database _database;
    private readonly PlayerCache _players = new(KeptPlayers);
    private readonly Random _random;

    /// <exception cref="BackendStartException">The data folder is in use, damaged or not writable.</exception>
    public BackendCore(BackendOptions options)
    {
        _options = options;
        _random = options.Seed is { } seed ? new Random(seed) : new Random();
        Tables = new Tables(Path.Combine(options.ContentFolder, "backend"));
        _folderLock = new DataFolderLock(options.DataFolder);
        try
        {
            _database = Database.Open(options.DataFolder);
            Accounts = new Accounts(_database);
            Edit(Hooks.Start);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Tables Tables { get; }

    public Accounts Accounts { get; }

    public PushHub Pushes { get; } = new();

    /// <summary>
    /// Changes the world in one transaction, as no request may: the door for tests and journeys, which HTTP does not
    /// reach. A signed-in game learns of the changes with its next answer.
    /// </summary>
    public void Edit(Action<World> change) => Transact(world =>
    {
        change(world);
        return world.Save();
    });

    /// <summary>The same for one account's player, who is made first if need be.</summary>
    public void Edit(string uuid, Action<Player> change) => Edit(world => change(world.FindOrCreate(uuid)));

    /// <summary>Asks about a player and stores nothing.</summary>
    public T Read<T>(string uuid, Func<Player, T> question) => _database.Peek(() =>
        question(NewWorld().Find(uuid) ?? throw new KeyNotFoundException($"There is no player {uuid}.")));

    public void Dispose()
    {
        Pushes.Disconnect(_ => true);
        _database?.Dispose();
        _folderLock.Dispose();
    }

    private World NewWorld() =>
        new(_database, _players, Tables, _random, _options.Time.GetUtcNow().ToUnixTimeMilliseconds());

    /// <summary>Commits, and only then sends the pushes that the work asks for.</summary>
    private void Transact(Func<World, Action<PushHub>> work) =>
        _database.Transact(() => work(NewWorld()), committed: sendPushes => sendPushes(Pushes));

    /// <summary>The same, sharing the commit with other requests that wait for it.</summary>
    private void TransactTogether(Func<World, Action<PushHub>> work) =>
        _database.TransactTogether(() => work(NewWorld()), committed: sendPushes => sendPushes(Pushes));
}
