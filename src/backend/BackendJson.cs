/*
 * Converts values to JSON nodes, text or UTF-8 bytes and reads text back, all through one shared
 * set of options, so that what is written here can be read here.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace BloomDrop.Backend;

/// <summary>
/// How states, table rows and answers are written: the property <c>ItemCode</c> is the key ITEM_CODE.
/// </summary>
public static class BackendJson
{
    /// <summary>
    /// A property that is null is left out when writing, so its key is missing.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseUpper,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static JsonNode? ToNode<T>(T value) => JsonSerializer.SerializeToNode(value, Options);

    public static string ToText<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static byte[] ToUtf8<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>
    /// The JSON text "null" throws instead of handing a null to the caller.
    /// </summary>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Null is no {typeof(T).Name}.");
}
