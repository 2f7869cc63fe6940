using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Backend;

/// <summary>A player's row: the state, and the changes to it that their game has not been told of yet.</summary>
/// <remarks>Pushes can be missed, so what a friend changes also waits here for the player's next answer.</remarks>
internal sealed class StoredPlayer(string uuid, string savedState = "{}", string savedUnsent = "{}")
{
    private (string State, string Unsent) _saved = (savedState, savedUnsent);

    // The state as the last comparison wrote it, and once needed, read: each request then reads only the new one.
    private byte[] _compared = Encoding.UTF8.GetBytes(savedState);
    private JsonDocument? _comparedDocument;
    private bool _answered;

    public string Uuid => uuid;

    public PlayerState State { get; } = BackendJson.Read<PlayerState>(savedState);

    public JsonObject Unsent { get; } = JsonNode.Parse(savedUnsent)!.AsObject();

    /// <summary>Whether the row holds exactly what this player was last read or saved as.</summary>
    public bool IsSavedAs(string state, string unsent) =>
        string.Equals(state, _saved.State, StringComparison.Ordinal)
        && string.Equals(unsent, _saved.Unsent, StringComparison.Ordinal);

    /// <summary>The game is starting from nothing, so all of the state counts as changed.</summary>
    public void ResendEverything()
    {
        Unsent.Clear();
        _compared = "{}"u8.ToArray();
        _comparedDocument?.Dispose();
        _comparedDocument = null;
    }

    /// <summary>The changed sections, which from now on count as sent.</summary>
    public JsonObject TakeChanges(ICollection<string> except)
    {
        Compare();
        _answered = true;
        var changes = new JsonObject();
        foreach (var (name, section) in Unsent.Where(pair => !except.Contains(pair.Key)).ToList())
        {
            Unsent.Remove(name);
            changes[name] = section;
        }
        return changes;
    }

    /// <summary>
    /// The changes, as <see cref="TakeChanges"/> gives them, together with the entries of <paramref name="told"/> as
    /// they are now.
    /// </summary>
    public JsonObject TakeChanges(ICollection<string> except, JsonObject told)
    {
        var changes = TakeChanges(except);
        using var state = JsonDocument.Parse(_compared);
        Sections.Retell(told, state.RootElement, changes);
        return changes;
    }

    /// <summary>Makes the entries of <paramref name="told"/> wait again for the next answer, as they are now.</summary>
    public void TellAgain(JsonObject told)
    {
        Compare();
        using var state = JsonDocument.Parse(_compared);
        Sections.Retell(told, state.RootElement, Unsent);
    }

    /// <param name="asAnswered">
    /// Nothing has changed the state since the changes were taken for an answer, if they were: then it need not be
    /// compared again.
    /// </param>
    public void Save(Database database, bool asAnswered)
    {
        if (!(asAnswered && _answered))
            Compare();
        _answered = false;
        var saving = (State: Encoding.UTF8.GetString(_compared), Unsent: BackendJson.ToText(Unsent));
        if (saving == _saved)
            return;
        database.Execute(
            "INSERT INTO players VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET state = $2, unsent = $3",
            uuid,
            saving.State,
            saving.Unsent);
        _saved = saving;
    }

    private void Compare()
    {
        var current = BackendJson.ToUtf8(State);
        if (current.AsSpan().SequenceEqual(_compared))
            return;

        var before = _comparedDocument ?? JsonDocument.Parse(_compared);
        var after = JsonDocument.Parse(current);
        Sections.AddChanges(before.RootElement, after.RootElement, Unsent);
        before.Dispose();
        (_compared, _comparedDocument) = (current, after);
    }
}
