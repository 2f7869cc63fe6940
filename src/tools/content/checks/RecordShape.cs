using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Content;

/// <summary>Compares JSON with its record, since the game skips in silence what does not fit.</summary>
public static class RecordShape
{
    /// <summary>A message for each unknown key, value of the wrong kind and undefined enumeration value.</summary>
    public static IEnumerable<string> Mistakes(JsonNode? node, Type record) => Compare(node, record, record.Name);

    private static IEnumerable<string> Compare(JsonNode? node, Type type, string path)
    {
        var isList = type.IsAssignableTo(typeof(IList));
        var isScalar = type.IsPrimitive || type.IsEnum || type == typeof(string);
        return node switch
        {
            JsonValue value when isScalar && Fits(value, type) => [],
            JsonArray items when isList =>
                items.SelectMany(item => Compare(item, type.GetElementType() ?? type.GenericTypeArguments[0], path)),
            JsonObject members when !isList && !isScalar => members.SelectMany(member =>
                RecordField.Of(type).FirstOrDefault(field => field.Key == member.Key) is { } known
                    ? Compare(member.Value, known.Info.FieldType, $"{path}.{member.Key}")
                    : [$"{path} has no key {member.Key}"]),
            _ => [$"{path} cannot be {node?.ToJsonString() ?? "null"}: it is {(isList ? "a list" : type.Name)}"],
        };
    }

    // Zero is what an absent key gives, so every enumeration takes it.
    private static bool Fits(JsonValue value, Type type) => Type.GetTypeCode(type) switch
    {
        // This one names only the rows that have a fixed meaning.
        _ when type == typeof(Game.AchievementTableData.kINDEX) => value.TryGetValue(out int _),
        _ when type.IsEnum => value.TryGetValue(out int number) && (number == 0 || Enum.IsDefined(type, number)),
        TypeCode.String => value.GetValueKind() == JsonValueKind.String,
        TypeCode.Boolean => value.TryGetValue(out bool _),
        TypeCode.Single or TypeCode.Double => value.GetValueKind() == JsonValueKind.Number,
        TypeCode.Int64 => value.TryGetValue(out long _),
        _ => value.TryGetValue(out int _),
    };
}
