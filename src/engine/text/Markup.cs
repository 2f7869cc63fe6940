/*
 * Turns text with tags into letters, each with its glyph, style and index in the raw text. Read
 * walks the text once and hands each bracketed piece to Apply, which returns the new style, or
 * null for an unknown tag, which is then printed as it stands. Strip joins the letters back into
 * plain text.
 */
using System.Text;

namespace BloomDrop.Engine;

/// <summary>Reads [b] [i] [u] [s], their closing forms, [RRGGBB] and [-]. Tags need not be closed.</summary>
public static class Markup
{
    /// <summary>The text as it is printed.</summary>
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        Read(text, hasMarkup: true, letters);
        return string.Concat(letters.Select(letter => letter.Rune));
    }

    internal static void Read(string text, bool hasMarkup, List<Letter> letters)
    {
        letters.Clear();
        var style = new TextStyle();
        // Colours nest, the other styles are plain switches: after two colour tags, the first [-]
        // brings back the first colour. A [-] too many clears the colour.
        Stack<Color?>? colors = null;
        for (var i = 0; i < text.Length;)
        {
            var end = hasMarkup && text[i] == '[' ? text.IndexOf(']', i) : -1;
            if (end > 0 && Apply(text.AsSpan()[(i + 1)..end], style, colors ??= []) is { } changed)
            {
                style = changed;
                i = end + 1;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            // Control characters other than a line break are dropped, and a break borrows the
            // glyph of a space. Skipped text still counts for the index: in "a[b]c" the c has
            // index 4.
            if (!Rune.IsControl(rune))
                letters.Add(new Letter(rune, Fonts.Find(rune), style, i));
            else if (rune.Value == '\n')
                letters.Add(new Letter(rune, Fonts.Find(new Rune(' ')), style, i));
            i += length;
        }
    }

    private static TextStyle? Apply(ReadOnlySpan<char> tag, TextStyle style, Stack<Color?> colors)
    {
        if (Color.TryParse(tag, out var color))
        {
            colors.Push(style.Color);
            return style with { Color = color };
        }

        var opens = !tag.StartsWith('/');
        return (opens ? tag : tag[1..]) switch
        {
            "b" => style with { Bold = opens },
            "i" => style with { Italic = opens },
            "u" => style with { Underline = opens },
            "s" => style with { Strike = opens },
            "-" => style with { Color = colors.TryPop(out var outer) ? outer : null },
            _ => null,
        };
    }
}
