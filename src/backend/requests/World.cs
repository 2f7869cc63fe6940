namespace BloomDrop.Backend;

/// <summary>One transaction's view of everything: the time, the tables and any player.</summary>
public sealed class World
{
    private readonly Database _database;
    private readonly PlayerCache _cache;
    private readonly Dictionary<string, Player> _players = [];
    private readonly List<Action<PushHub>> _afterCommit = [];

    internal World(Database database, PlayerCache cache, Tables tables, Random random, long now)
    {
        _database = database;
        _cache = cache;
        Tables = tables;
        Random = random;
        Now = now;
    }

    public Tables Tables { get; }

    public Random Random { get; }

    /// <summary>Epoch milliseconds, UTC; the same throughout the transaction.</summary>
    public long Now { get; }

    /// <summary>Any player, as they were left. Changes to them are stored with this transaction.</summary>
    public Player? Find(string uuid) =>
        _players.GetValueOrDefault(uuid) ?? (_cache.Load(_database, uuid) is { } stored ? Track(stored) : null);

    /// <summary>
    /// A new player has the starting state. With an id that is no account's, nobody can sign in to it.
    /// </summary>
    public Player FindOrCreate(string uuid)
    {
        if (Find(uuid) is { } known)
            return known;
        _database.Execute("INSERT OR IGNORE INTO accounts VALUES ($1, $2)", uuid, kACCOUNT_TYPE.None);
        var player = Track(new StoredPlayer(uuid));
        player.Begin();
        return player;
    }

    /// <summary>Removes the player with their account, tokens, identities and places in every listing.</summary>
    public void Delete(Player player)
    {
        Hooks.Run(Moment.Withdrawal, player);
        _players.Remove(player.Uuid);
        _database.Execute("DELETE FROM accounts WHERE uuid = $1", player.Uuid);
        AfterCommit(hub => hub.Disconnect(listener => listener.Session.Uuid == player.Uuid));
    }

    /// <summary>Keeps a copy of the player's state for support, in place of their last one.</summary>
    public void BackUp(Player player) => _database.Execute(
        "INSERT OR REPLACE INTO backups VALUES ($1, $2, $3)", player.Uuid, Now, BackendJson.ToText(player.State));

    public Listing Listing(string name) => new(_database, name, Now);

    /// <summary>The names of the listings in which the player has an entry.</summary>
    public List<string> ListingsOf(Player player) => _database.Query(
        row => row.GetString(0), "SELECT DISTINCT list FROM listings WHERE uuid = $1", player.Uuid);

    /// <summary>The window of that kind of content which is open now, or <see cref="ContentWindow.None"/>.</summary>
    public ContentWindow Window(ContentKind kind) => Tables.WindowAt(kind, Now);

    /// <summary>A number that no player has had: the time, or just after the last one given out.</summary>
    public long NextUid() =>
        (long)_database.Number("UPDATE last_uid SET value = max(value + 1, $1) RETURNING value", Now)!;

    internal kACCOUNT_TYPE? AccountTypeOf(string uuid) =>
        (kACCOUNT_TYPE?)_database.Number("SELECT type FROM accounts WHERE uuid = $1", uuid);

    internal void AfterCommit(Action<PushHub> send) => _afterCommit.Add(send);

    /// <summary>Stores every changed player, and gives what is left to do after the commit.</summary>
    internal Action<PushHub> Save()
    {
        // Since an answer was written, only shared cards can have changed a state.
        var cardsChanged = _players.Values.ToList().Count(player => player.ShareCard()) > 0;
        foreach (var player in _players.Values)
        {
            player.Stored.Save(_database, asAnswered: !cardsChanged);
            player.QueuePushes();
        }

        var saved = _players.Values.Select(player => player.Stored).ToList();
        return hub =>
        {
            _cache.Keep(saved);
            _afterCommit.ForEach(send => send(hub));
        };
    }

    private Player Track(StoredPlayer stored) => _players[stored.Uuid] = new Player(this, stored);
}
