/*
 * Parses JSON sources so that a mistake names the line it stands on. Read parses a file whole,
 * while ReadRows walks the array with a reader and hands each element's bytes to Parse, giving
 * every Row its own Location. Lines writes rows back as text.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Content;

/// <summary>Reads JSON sources with their line numbers, and writes the JSON that ships.</summary>
public static class JsonSource
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static JsonNode Read(SourceFile file) => Parse(Encoding.UTF8.GetBytes(file.ReadText()), file.Start);

    /// <summary>The objects of a file that holds an array of them.</summary>
    public static List<Row> ReadRows(SourceFile file)
    {
        var bytes = Encoding.UTF8.GetBytes(file.ReadText());
        var reader = new Utf8JsonReader(bytes);
        var rows = new List<Row>();
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                throw new ContentException(file.Start, "a table is an array of rows");

            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                var start = (int)reader.TokenStartIndex;
                var where = file.At(bytes.AsSpan(0, start).Count((byte)'\n') + 1);
                // Moves from the row's opening brace to its closing one, so that BytesConsumed
                // marks the row's end.
                reader.Skip();
                var row = Parse(bytes.AsSpan(start..(int)reader.BytesConsumed), where) as JsonObject;
                rows.Add(new Row(row ?? throw new ContentException(where, "a row is an object"), where));
            }

            // Throws if anything follows the array.
            reader.Read();
        }
        catch (JsonException mistake)
        {
            throw Located(mistake, file.Start);
        }

        return rows;
    }

    /// <summary>An array with one element to a line.</summary>
    public static string Lines(IEnumerable<JsonNode> rows) =>
        $"[\n{string.Join(",\n", rows.Select(row => row.ToJsonString(Readable)))}\n]\n";

    private static JsonNode Parse(ReadOnlySpan<byte> bytes, Location start)
    {
        try
        {
            return JsonNode.Parse(bytes, documentOptions: Strict)
                ?? throw new ContentException(start, "null is no data");
        }
        catch (JsonException mistake)
        {
            throw Located(mistake, start);
        }
    }

    private static ContentException Located(JsonException mistake, Location start) =>
        new(start with { Line = start.Line + (int)(mistake.LineNumber ?? 0) }, mistake.Message.Split(" LineNumber")[0]);
}
