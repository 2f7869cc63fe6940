namespace BloomDrop.Backend;

/// <summary>
/// Players as recent transactions committed them, already read, so that a request need not read its caller's whole
/// state from the text again. The row stays the truth: a kept player is used only while the row holds exactly what it
/// was saved as.
/// </summary>
/// <remarks>It is used inside transactions only, which take turns, so it needs no lock of its own.</remarks>
internal sealed class PlayerCache(int capacity)
{
    private readonly Dictionary<string, LinkedListNode<StoredPlayer>> _byUuid = [];
    private readonly LinkedList<StoredPlayer> _newestFirst = [];

    /// <summary>The player's row, read. What it gives belongs to the transaction, until that has committed.</summary>
    public StoredPlayer? Load(Database database, string uuid)
    {
        var kept = Take(uuid);
        var row = database
            .Query(
                row => (State: row.GetString(0), Unsent: row.GetString(1)),
                "SELECT state, unsent FROM players WHERE uuid = $1",
                uuid)
            .FirstOrDefault();
        if (row.State is null)
            return null;
        return kept is not null && kept.IsSavedAs(row.State, row.Unsent)
            ? kept
            : new StoredPlayer(uuid, row.State, row.Unsent);
    }

    /// <summary>Keeps players that a transaction has saved, once it has committed, in place of older copies.</summary>
    public void Keep(IEnumerable<StoredPlayer> committed)
    {
        foreach (var player in committed)
        {
            Take(player.Uuid);
            _byUuid[player.Uuid] = _newestFirst.AddFirst(player);
        }
        while (_newestFirst.Count > capacity)
            Take(_newestFirst.Last!.Value.Uuid);
    }

    private StoredPlayer? Take(string uuid)
    {
        if (!_byUuid.Remove(uuid, out var node))
            return null;
        _newestFirst.Remove(node);
        return node.Value;
    }
}
