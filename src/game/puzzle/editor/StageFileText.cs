/*
 * Lays out a stage record as JSON text, with the entries of each top-level array on lines of their
 * own and everything deeper inline. Members and IsDefault call each other, so defaults are dropped
 * from objects at every depth. The editor also compares this text to detect changes.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Game;

/// <summary>Writes a stage the way the files are written by hand: an entry to a line, and nothing that is 0.</summary>
public static class StageFileText
{
    public static string Write(StageMapData stage)
    {
        var members = Members(Records.ToNode(stage)).Select(member => member.Value is JsonArray entries
            ? $"  \"{member.Key}\": [\n    {string.Join(",\n    ", entries.Select(Inline))}\n  ]"
            : $"  {Pair(member)}");
        return $"{{\n{string.Join(",\n", members)}\n}}\n";
    }

    private static string Pair(KeyValuePair<string, JsonNode?> member) => $"\"{member.Key}\": {Inline(member.Value)}";

    private static string Inline(JsonNode? node) => node switch
    {
        JsonArray items => $"[{string.Join(", ", items.Select(Inline))}]",
        JsonObject => $"{{ {string.Join(", ", Members(node).Select(Pair))} }}",
        _ => node.Compact(),
    };

    private static IEnumerable<KeyValuePair<string, JsonNode?>> Members(JsonNode? record) =>
        record!.AsObject().Where(member => !IsDefault(member.Value));

    /// <summary>
    /// An object is a default when all its members are, so a position of 0, 0 disappears. An array
    /// is one only when empty: [0] stays.
    /// </summary>
    private static bool IsDefault(JsonNode? node) =>
        node is JsonObject ? !Members(node).Any() : node.Compact() is "0" or "[]" or "\"\"";
}
