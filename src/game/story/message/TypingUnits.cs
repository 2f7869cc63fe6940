using System.Text.RegularExpressions;

namespace BloomDrop.Game;

/// <summary>Cuts a line into what is typed at one stroke: a letter or a whole tag, never half of one.</summary>
public static partial class TypingUnits
{
    public static IEnumerable<string> Of(string text) => Unit().Matches(text).Select(unit => unit.Value);

    [GeneratedRegex(@"\[[bius-]\]|\[/[bius]\]|\[[0-9A-Fa-f]{6}.|\p{Cs}{2}|.", RegexOptions.Singleline)]
    private static partial Regex Unit();
}
