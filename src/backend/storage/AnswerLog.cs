using System.Text.Json.Nodes;

namespace BloomDrop.Backend;

/// <summary>The stored answer to one idempotency key. Without a caller or a key nothing is stored.</summary>
/// <remarks>
/// <para>
/// A player's latest answers are kept however old they are, and no more: the game sends again only its last request
/// whose answer it lost, and names at most <see cref="Wire.MaxUnheard"/> keys of others. So no player can fill the
/// storage with keys, and a request sent again after any while is never carried out twice.
/// </para>
/// An answer is kept with the names of the keys that were sections of the caller's own state, so that it can be
/// told again as of a later moment. An answer kept by an older version is a bare answer and has none.
/// </remarks>
internal sealed class AnswerLog(Database database, string? caller, string? key)
{
    /// <summary>The unheard answers that a request can name, and the request itself.</summary>
    private const int KeptPerPlayer = Wire.MaxUnheard + 1;
    private const string AnswerKey = "answer";
    private const string OwnKey = "own";

    private bool IsKept => caller is not null && !string.IsNullOrEmpty(key);

    public (JsonObject Answer, string[] OwnSections)? Find()
    {
        var kept = IsKept
            ? database.Text("SELECT answer FROM answers WHERE uuid = $1 AND key = $2", caller, key)
            : null;
        if (kept is null)
            return null;

        var record = JsonNode.Parse(kept)!.AsObject();
        if (record[AnswerKey] is not JsonObject answer)
            return (record, []);
        var own = record[OwnKey]?.AsArray().Select(name => (string)name!).ToArray() ?? [];
        return (answer.DeepClone().AsObject(), own);
    }

    /// <summary>Keeps the answer to the key, in place of any kept before.</summary>
    public void Keep(JsonObject answer, string[] ownSections, long now)
    {
        if (!IsKept)
            return;

        var record = new JsonObject
        {
            [AnswerKey] = answer.DeepClone(),
            [OwnKey] = new JsonArray([.. ownSections.Select(name => JsonValue.Create(name))]),
        };

        // A withdrawal has just deleted its own account, and then leaves no answer behind either. An answer told
        // again as of a later moment takes the place of the one kept, and is the latest again: the row is new, and
        // rows are numbered in the order in which they were written.
        database.Execute("DELETE FROM answers WHERE uuid = $1 AND key = $2", caller, key);
        database.Execute(
            "INSERT INTO answers SELECT uuid, $2, $3, $4 FROM accounts WHERE uuid = $1",
            caller,
            key,
            now,
            BackendJson.ToText(record));
        database.Execute(
            "DELETE FROM answers WHERE uuid = $1 AND rowid NOT IN "
                + "(SELECT rowid FROM answers WHERE uuid = $1 ORDER BY rowid DESC LIMIT $2)",
            caller,
            KeptPerPlayer);
    }
}
