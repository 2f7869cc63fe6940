using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace BloomDrop.Content;

// What the checks ask about.
public sealed partial class ContentSet
{
    private readonly ConcurrentDictionary<string, IReadOnlyList<Row>> _tables = new();

    /// <summary>Every table's rows by its name: "STORE", or "backend/COUPON" for one only the backend reads.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<Row>> Tables => _tables;

    public Dictionary<int, TextEntry> LocalTexts { get; } = [];

    public Dictionary<int, TextEntry> ServerTexts { get; } = [];

    /// <summary>A table's rows; none when nobody has written it.</summary>
    public IReadOnlyList<Row> Table(string name) => _tables.GetValueOrDefault(name, []);

    /// <summary>Adds a table for the checks to read and ships it, one row to a line.</summary>
    public void AddTable(string name, IReadOnlyList<Row> rows, Location source)
    {
        _tables[name] = rows;
        var asset = name.StartsWith(Shipping.BackendFolder, StringComparison.Ordinal) ? name : $"Scripts/{name}";
        Add($"{asset}.json", JsonSource.Lines(rows.Select(row => row.Json)), source);
    }

    /// <param name="name">A path without extension: "Ball/0_0", "Atlas/Item/1002".</param>
    public bool HasPicture(string name) => Find($"{name}.png") is not null;

    public void Require(bool rule, Location where, string message)
    {
        if (!rule)
            Report(where, message);
    }

    public void RequireAsset(string name, Location where) =>
        Require(Find(name) is not null, where, $"there is no \"{name}\"");

    public void RequirePicture(string name, Location where) => RequireAsset($"{name}.png", where);

    public void RequireEffect(string name, Location where) => RequireAsset($"Sound/SFX/{name}.wav", where);

    public void RequireMusic(string name, Location where) => RequireAsset($"Sound/BGM/{name}.ogg", where);

    public void RequireServerText(int code, Location where) =>
        Require(ServerTexts.ContainsKey(code), where, $"there is no server text {code}");

    public void RequireLocalText(int code, Location where) =>
        Require(LocalTexts.ContainsKey(code), where, $"there is no local text {code}");

    /// <summary>Reports what the game would skip when it reads this JSON into that record.</summary>
    public void RequireShape(JsonNode? json, Type record, Location where)
    {
        foreach (var mistake in RecordShape.Mistakes(json, record))
            Report(where, mistake);
    }

    /// <summary>Reports every row of a table that repeats an earlier row's values for these keys.</summary>
    public void RequireUnique(string table, params string[] keys)
    {
        var seen = new Dictionary<string, Location>();
        foreach (var row in Table(table))
        {
            var values = string.Join(", ", keys.Select(key => $"{key} {row.Json[key]?.ToJsonString() ?? "0"}"));
            if (!seen.TryAdd(values, row.Where))
                Report(row.Where, $"{values} is already used at {seen[values]}");
        }
    }
}
