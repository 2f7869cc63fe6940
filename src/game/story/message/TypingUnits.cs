namespace BloomDrop.Game;

/// <summary>Cuts a line into what is typed at one stroke: a letter or a whole tag, never half of one.</summary>
public static class TypingUnits
{
    public static IEnumerable<string> Of(string text)
    {
        while (text.Length > 0)
        {
            var length = GetUnitLength(text);
            yield return text[..length];
            text = text[length..];
        }
    }

    public static bool IsOpenSymbol(string code) => code is "[b]" or "[i]" or "[u]" or "[s]";

    public static bool IsCloseSymbol(string code) => code is "[-]" or "[/b]" or "[/i]" or "[/u]" or "[/s]";

    private static int GetUnitLength(string text)
    {
        const int colorTagLength = 8;
        if (text[0] != '[')
            return char.IsSurrogatePair(text, 0) ? 2 : 1;

        var tag = text[..(text.IndexOf(']') + 1)];
        if (IsOpenSymbol(tag) || IsCloseSymbol(tag))
            return tag.Length;

        var isColor = text.Length >= colorTagLength && text[1..(colorTagLength - 1)].All(char.IsAsciiHexDigit);
        return isColor ? colorTagLength : 1;
    }
}
