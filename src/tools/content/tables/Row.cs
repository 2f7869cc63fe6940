/*
 * Reads typed values out of a JSON object, and fails with the row's place when a key holds another
 * kind of value. Value serves the plain readers, while List and Nested serve those that go deeper.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Content;

/// <summary>A table row, or an object inside one. An absent key reads as zero or empty, as in the game.</summary>
public sealed record Row(JsonObject Json, Location Where)
{
    public int Int(string key) => Value<int>(Json[key], key);

    public long Long(string key) => Value<long>(Json[key], key);

    public double Number(string key) => Value<double>(Json[key], key);

    public bool Flag(string key) => Value<bool>(Json[key], key);

    public string Text(string key) => Value<string>(Json[key], key) ?? "";

    public Row Child(string key) => Nested(Json[key] ?? new JsonObject(), key);

    public IEnumerable<Row> Children(string key) => List(key).Select(item => Nested(item, key));

    public IEnumerable<int> Ints(string key) => List(key).Select(item => Value<int>(item, key));

    private JsonArray List(string key) => (Json[key] ?? new JsonArray()) as JsonArray ?? throw Wrong(key, "list");

    /// <summary>
    /// A nested row keeps the outer row's place, so its mistakes point there. A null inside a list
    /// fails here, though Ints reads it as 0.
    /// </summary>
    private Row Nested(JsonNode? node, string key) => new(node as JsonObject ?? throw Wrong(key, "object"), Where);

    /// <summary>
    /// JSON null reads like an absent key. Text is not converted, so "5" in quotes is no int.
    /// </summary>
    private T? Value<T>(JsonNode? node, string key) => node switch
    {
        null => default,
        JsonValue value when value.TryGetValue(out T? result) => result,
        _ => throw Wrong(key, typeof(T).Name),
    };

    private ContentException Wrong(string key, string expected) => new(Where, $"{key} is no {expected}");
}
