using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Engine;

/// <summary>Forgiving helpers over JSON node trees: an absent node reads like an empty one.</summary>
public static class Json
{
    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions WriteOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The tree of a text, members in their written order; null when the text is not JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            return JsonNode.Parse(text, documentOptions: ReadOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Removes a member from an object and hands it on; null when there is no such member.</summary>
    public static JsonNode? Cut(this JsonNode? node, string key)
    {
        if (node is not JsonObject members || !members.TryGetPropertyValue(key, out var member))
            return null;

        members.Remove(key);
        return member;
    }

    /// <summary>A member of an object; null when there is none or the node is no object.</summary>
    public static JsonNode? Member(this JsonNode? node, string key) => (node as JsonObject)?[key];

    /// <summary>Whether the node is an object with that member, even one that holds null.</summary>
    public static bool Has(this JsonNode? node, string key) => node is JsonObject members && members.ContainsKey(key);

    /// <summary>The members of an object in order; none for any other node.</summary>
    public static IEnumerable<KeyValuePair<string, JsonNode?>> Members(this JsonNode? node) =>
        node as JsonObject ?? Enumerable.Empty<KeyValuePair<string, JsonNode?>>();

    /// <summary>The elements of an array in order; none for any other node.</summary>
    public static IEnumerable<JsonNode?> Elements(this JsonNode? node) =>
        node as JsonArray ?? Enumerable.Empty<JsonNode?>();

    /// <summary>The node as JSON without white space.</summary>
    public static string Compact(this JsonNode? node) => node?.ToJsonString(WriteOptions) ?? "null";

    /// <summary>A text without its quotes, a number or flag as written; empty for any other node.</summary>
    public static string Text(this JsonNode? node)
    {
        if (node is not JsonValue value)
            return "";

        return value.TryGetValue(out string? text) ? text : value.Compact();
    }

    /// <summary>The value of a whole JSON number; null for anything else, digits in quotes included.</summary>
    public static long? Integer(this JsonNode? node) =>
        long.TryParse(node.Compact(), CultureInfo.InvariantCulture, out var number) ? number : null;
}
