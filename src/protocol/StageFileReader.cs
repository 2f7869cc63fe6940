/*
 * Turns stage text into its normal form in one pass from left to right. ReadValue picks a reader
 * by the next character, and objects and arrays call it again for what they hold. The readers
 * share the position _at, so an instance serves one text: call ReadValue, then ExpectEnd to refuse
 * leftovers. Text that cannot be read raises a FormatException, which StageDigest.Of turns into an
 * empty digest.
 */
using System.Globalization;
using System.Text;

namespace BloomDrop.Protocol;

/// <summary>Reads a stage file value by value, and gives each one back in its normal form.</summary>
internal sealed class StageFileReader(string text)
{
    /// <summary>
    /// These end a bare word. The quote is not among them, so a"b is one word of three characters.
    /// </summary>
    private const string Punctuation = ",:[]{}";
    private const int HexDigits = 4;

    private int _at;
    private int _depth;

    /// <exception cref="FormatException">There is no value here.</exception>
    public string ReadValue()
    {
        SkipBlanks();
        return Peek() switch
        {
            '{' => Nested(ReadObject),
            '[' => Nested(ReadArray),
            '"' => StageDigest.Quote(ReadQuoted()),
            _ => Normal(ReadBare()),
        };
    }

    private string Nested(Func<string> read)
    {
        // The count rises before the check, so 64 levels pass and the 65th is refused before it is
        // read.
        if (++_depth > StageDigest.MaxDepth)
            throw Unreadable();
        var value = read();
        // Leaving a level gives it back, so neighbours do not add up; only nesting counts.
        _depth--;
        return value;
    }

    /// <exception cref="FormatException">Something follows the value.</exception>
    public void ExpectEnd()
    {
        SkipBlanks();
        if (_at < text.Length)
            throw Unreadable();
    }

    private static string Normal(string bare)
    {
        if (bare.Equals("true", StringComparison.OrdinalIgnoreCase))
            return "true";
        if (bare.Equals("false", StringComparison.OrdinalIgnoreCase))
            return "false";
        if (bare.Equals("null", StringComparison.OrdinalIgnoreCase))
            return "null";
        // 1.50 becomes 1.5 and 1e3 becomes 1000, while a word such as rose gains quotes. Quoted
        // text never comes here, so "5" stays a text.
        return double.TryParse(bare, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? StageDigest.Number(number)
            : StageDigest.Quote(bare);
    }

    private string ReadObject()
    {
        _at++;

        // A repeated key keeps its first place and takes its last value.
        var members = new OrderedDictionary<string, string>();
        if (!TryTake('}'))
        {
            do
            {
                SkipBlanks();
                // A bare key skips Normal and stays text: 1.0 becomes "1.0", not 1. After a
                // trailing comma ReadBare finds no word at the closing brace and throws.
                var key = Peek() == '"' ? ReadQuoted() : ReadBare();
                Expect(':');
                members[key] = ReadValue();
            }
            while (TryTake(','));
            Expect('}');
        }
        // Members keep the order of the file, so the same members in another order give another
        // digest.
        return $"{{{string.Join(',', members.Select(member => $"{StageDigest.Quote(member.Key)}:{member.Value}"))}}}";
    }

    private string ReadArray()
    {
        _at++;
        var values = new List<string>();
        if (!TryTake(']'))
        {
            do
                values.Add(ReadValue());
            while (TryTake(','));
            Expect(']');
        }
        return $"[{string.Join(',', values)}]";
    }

    private string ReadQuoted()
    {
        _at++;
        var read = new StringBuilder();
        // Take also consumes the closing quote, and throws if the text ends first. An escaped
        // quote is consumed by ReadEscape and so does not end the loop.
        while (Take() is var unit && unit != '"')
            read.Append(unit == '\\' ? ReadEscape() : unit);
        return read.ToString();
    }

    private char ReadEscape() => Take() switch
    {
        '"' => '"',
        '\\' => '\\',
        '/' => '/',
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' when _at + HexDigits <= text.Length
            && ushort.TryParse(
                text.AsSpan(_at, HexDigits), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code)
            => ReadCode(code),
        _ => throw Unreadable(),
    };

    /// <summary>
    /// Yields one UTF-16 unit, so a character outside the basic plane takes two escapes in a row.
    /// </summary>
    private char ReadCode(ushort code)
    {
        _at += HexDigits;
        return (char)code;
    }

    /// <summary>A word without quotes runs up to a blank or a punctuation mark.</summary>
    private string ReadBare()
    {
        var start = _at;
        while (_at < text.Length && !char.IsWhiteSpace(text[_at]) && !Punctuation.Contains(text[_at]))
            _at++;
        return _at > start ? text[start.._at] : throw Unreadable();
    }

    /// <summary>
    /// Blanks are skipped even when the answer is false; otherwise the position stays at the
    /// unexpected character.
    /// </summary>
    private bool TryTake(char expected)
    {
        SkipBlanks();
        if (_at >= text.Length || text[_at] != expected)
            return false;
        _at++;
        return true;
    }

    private void Expect(char expected)
    {
        if (!TryTake(expected))
            throw Unreadable();
    }

    private char Take() => _at < text.Length ? text[_at++] : throw Unreadable();

    private char Peek() => _at < text.Length ? text[_at] : throw Unreadable();

    private void SkipBlanks()
    {
        while (_at < text.Length && char.IsWhiteSpace(text[_at]))
            _at++;
    }

    private static FormatException Unreadable() => new("This is not a stage file.");
}
