using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Engine;

/// <summary>Reads and writes plain records: classes whose public fields are the JSON keys.</summary>
/// <remarks>
/// Enumerations travel as integers and structs such as vectors with lower-case keys (x, y, z). Numbers and flags may
/// come as texts. Unknown keys and members of the wrong shape are ignored, and so are map fields and those marked
/// <see cref="NonSerializedAttribute"/>. After reading, no text, list or nested record is null.
/// </remarks>
public static class Records
{
    /// <summary>A new record with its defaults and the fields that the node names.</summary>
    /// <exception cref="JsonException">The node is no object.</exception>
    public static T Read<T>(JsonNode? node) where T : class, new()
    {
        var record = new T();
        Overwrite(node, record);
        return record;
    }

    /// <summary>One record for each object in an array; an empty list for any other node.</summary>
    public static List<T> ReadList<T>(JsonNode? node) where T : class, new() =>
        node.Elements().OfType<JsonObject>().Select(Read<T>).ToList();

    /// <summary>Sets only the fields that the node names: nested records field by field, lists whole.</summary>
    /// <exception cref="JsonException">The node is no object.</exception>
    public static void Overwrite(JsonNode? node, object record)
    {
        if (node is not JsonObject members)
            throw new JsonException($"A {record.GetType().Name} must be a JSON object, not {node.Compact()}.");

        Fill(record, members);
    }

    /// <summary>The compact JSON text of a record, or of a list or array of them.</summary>
    public static string Write(object record) => ToNode(record).Compact();

    /// <summary>The tree of a record, or of a list or array of them.</summary>
    public static JsonNode? ToNode(object? value) => value switch
    {
        null => null,
        string text => text,
        bool flag => flag,
        float number => number,
        double number => number,
        IConvertible integer => integer.ToInt64(CultureInfo.InvariantCulture),
        IList list => new JsonArray(list.Cast<object?>().Select(ToNode).ToArray()),
        _ => new JsonObject(RecordField.Of(value.GetType())
            .Select(field => KeyValuePair.Create(field.Key, ToNode(field.Info.GetValue(value))))),
    };

    private static object Fill(object record, JsonObject? members)
    {
        foreach (var field in RecordField.Of(record.GetType()))
        {
            var type = field.Info.FieldType;
            var current = field.Info.GetValue(record);
            var value = ReadValue(members?[field.Key], type, current) ?? Complete(current, type);
            field.Info.SetValue(record, value);
        }

        return record;
    }

    /// <summary>The value that a node gives a field; null when the node is absent or of the wrong shape.</summary>
    private static object? ReadValue(JsonNode? node, Type type, object? current) => node switch
    {
        JsonValue when IsScalar(type) => ReadScalar(node.Text(), type),
        JsonArray when IsList(type) => ReadElements(node, type),
        JsonObject members when !IsScalar(type) && !IsList(type) => Fill(current ?? Create(type), members),
        _ => null,
    };

    /// <summary>What a field that the JSON does not name holds afterwards: never null.</summary>
    private static object? Complete(object? current, Type type)
    {
        if (type.IsValueType)
            return current;
        if (type == typeof(string))
            return current ?? "";
        if (IsList(type))
            return current ?? ReadElements(null, type);

        return Fill(current ?? Create(type), null);
    }

    private static IList ReadElements(JsonNode? array, Type type)
    {
        var elementType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var values = array.Elements().Select(node => ReadValue(node, elementType, null)).OfType<object>().ToArray();
        var elements = Array.CreateInstance(elementType, values.Length);
        Array.Copy(values, elements, values.Length);
        return type.IsArray ? elements : (IList)Activator.CreateInstance(type, [elements])!;
    }

    private static object? ReadScalar(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        if (type == typeof(bool) && bool.TryParse(text, out var flag))
            return flag;

        var culture = CultureInfo.InvariantCulture;
        if (type == typeof(float) || type == typeof(double))
        {
            var isReal = double.TryParse(text, NumberStyles.Float, culture, out var real) && double.IsFinite(real);
            return isReal ? Convert.ChangeType(real, type, culture) : null;
        }

        // A decimal holds every 64-bit integer exactly, which a double does not.
        if (!decimal.TryParse(text, NumberStyles.Float, culture, out var number))
            return null;

        try
        {
            var integer = Convert.ChangeType(decimal.Truncate(number), Type.GetTypeCode(type), culture);
            return type.IsEnum ? Enum.ToObject(type, integer) : integer;
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    private static object Create(Type type) => Activator.CreateInstance(type)!;

    private static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    private static bool IsList(Type type) => type.IsAssignableTo(typeof(IList));
}
