namespace BloomDrop.Backend;

/// <summary>
/// A named list across all players, such as the nicknames or one ranking: unique keys that lead to players, ordered
/// by score and then by who got there first. A deleted player leaves every list, but for the entries that are
/// kept on purpose.
/// </summary>
public sealed class Listing
{
    private const string Columns = "SELECT key, uuid, score FROM listings WHERE list = $1";

    /// <summary>The stand-in for players who have left, under whom their entries in closed lists stay.</summary>
    private const string Departed = "departed";

    private readonly Database _database;
    private readonly string _name;
    private readonly long _now;

    internal Listing(Database database, string name, long now)
    {
        _database = database;
        _name = name;
        _now = now;
    }

    public int Count => (int)_database.Number("SELECT count(*) FROM listings WHERE list = $1", _name)!;

    public ListingEntry? Find(string key) => Select($"{Columns} AND key = $2", _name, key).FirstOrDefault();

    /// <summary>Adds the key, or replaces its entry.</summary>
    public void Put(string key, Player player, long score = 0) => _database.Execute(
        "INSERT OR REPLACE INTO listings VALUES ($1, $2, $3, $4, $5)", _name, key, player.Uuid, score, _now);

    /// <summary>Moves an entry to another key, unless that is taken.</summary>
    public void Rekey(string key, string newKey) => _database.Execute(
        "UPDATE OR IGNORE listings SET key = $3 WHERE list = $1 AND key = $2", _name, key, newKey);

    public void Remove(string key) =>
        _database.Execute("DELETE FROM listings WHERE list = $1 AND key = $2", _name, key);

    /// <summary>
    /// Keeps a leaving player's entry in its place, under a key and a stand-in that are no longer theirs, so that
    /// deleting them moves nobody up the list.
    /// </summary>
    public void KeepAfterLeaving(string key)
    {
        _database.Execute("INSERT OR IGNORE INTO accounts VALUES ($1, $2)", Departed, kACCOUNT_TYPE.None);
        _database.Execute(
            "UPDATE listings SET key = $3, uuid = $4 WHERE list = $1 AND key = $2",
            _name,
            key,
            $"{Departed}-{key}",
            Departed);
    }

    /// <summary>A stretch of the list, the highest score first.</summary>
    public List<ListingEntry> Range(int skip, int take) =>
        Select($"{Columns} ORDER BY score DESC, time, key LIMIT $2 OFFSET $3", _name, take, skip);

    /// <summary>The key's place in the order, from 1; 0 when it is not listed.</summary>
    public int PlaceOf(string key) => (int)_database.Number(
        """
        SELECT count(*) FROM listings AS own
        JOIN listings AS other ON other.list = own.list AND other.score >= own.score
        WHERE own.list = $1 AND own.key = $2
            AND (other.score > own.score OR (other.time, other.key) <= (own.time, own.key))
        """,
        _name,
        key)!;

    private List<ListingEntry> Select(string sql, params object[] values) =>
        _database.Query(row => new ListingEntry(row.GetString(0), row.GetString(1), row.GetInt64(2)), sql, values);
}
