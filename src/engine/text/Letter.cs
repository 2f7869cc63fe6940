using System.Text;

namespace BloomDrop.Engine;

/// <summary>One printed character; <paramref name="Index"/> is its place in the label's text.</summary>
internal readonly record struct Letter(Rune Rune, Glyph Glyph, TextStyle Style, int Index)
{
    public bool IsLineBreak => Rune.Value == '\n';
    public bool IsSpace => Rune.Value is ' ' or '\u3000';
}
