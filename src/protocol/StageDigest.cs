using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace BloomDrop.Protocol;

/// <summary>The fingerprint of the stage file that a ranked game was played on, whatever the file's layout.</summary>
public static class StageDigest
{
    /// <summary>The digest in lower-case hexadecimal; empty when the text is missing or is not JSON.</summary>
    public static string Of(string? stageJson)
    {
        try
        {
            return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Normalize(stageJson ?? ""))));
        }
        catch (JsonException)
        {
            return "";
        }
    }

    /// <summary>The text that is hashed: no blanks, the fewest escapes, numbers of at most 15 digits.</summary>
    public static string Normalize(string json)
    {
        using var document = JsonDocument.Parse(json);
        return Write(document.RootElement);
    }

    private static string Write(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => WriteObject(element),
        JsonValueKind.Array => $"[{string.Join(',', element.EnumerateArray().Select(Write))}]",
        JsonValueKind.String => Quote(element.GetString()!),
        JsonValueKind.Number => element.GetDouble().ToString("G15", CultureInfo.InvariantCulture),
        _ => element.GetRawText(),
    };

    private static string WriteObject(JsonElement element)
    {
        // A repeated key keeps its first place and takes its last value.
        var members = new OrderedDictionary<string, JsonElement>();
        foreach (var member in element.EnumerateObject())
            members[member.Name] = member.Value;
        return $"{{{string.Join(',', members.Select(member => $"{Quote(member.Key)}:{Write(member.Value)}"))}}}";
    }

    private static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    private static string Escape(char unit) => unit switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\t' => @"\t",
        '\n' => @"\n",
        '\f' => @"\f",
        '\r' => @"\r",
        < ' ' => $@"\u{(int)unit:X4}",
        _ => unit.ToString(),
    };
}
