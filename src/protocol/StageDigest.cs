using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace BloomDrop.Protocol;

/// <summary>The fingerprint of the stage file that a ranked game was played on, whatever the file's layout.</summary>
public static class StageDigest
{
    /// <summary>How deep objects and arrays may nest. A deeper file is unreadable, rather than spending the stack.</summary>
    public const int MaxDepth = 64;

    /// <summary>The digest in lower-case hexadecimal; empty when the text is missing or cannot be read.</summary>
    public static string Of(string? stageJson)
    {
        try
        {
            return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Normalize(stageJson ?? ""))));
        }
        catch (FormatException)
        {
            return "";
        }
    }

    /// <summary>The text that is hashed: no blanks, the fewest escapes, numbers of at most 15 digits.</summary>
    /// <remarks>
    /// Stage files are written by hand too, so a bare word is read as well: true, false and null in any case, a
    /// number, or else a text.
    /// </remarks>
    /// <exception cref="FormatException">The text is not a stage file.</exception>
    public static string Normalize(string json)
    {
        var reader = new StageFileReader(json);
        var normal = reader.ReadValue();
        reader.ExpectEnd();
        return normal;
    }

    internal static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    internal static string Number(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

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
