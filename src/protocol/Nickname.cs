namespace BloomDrop.Protocol;

/// <summary>Which names a player may take: up to eight digits, ASCII letters, kana or Hangul syllables.</summary>
public static class Nickname
{
    public const int MaxLength = 8;

    public static bool IsValid(string? name) => name is { Length: > 0 and <= MaxLength } && name.All(IsAllowed);

    private static bool IsAllowed(char unit) => char.IsAsciiLetterOrDigit(unit) || IsKana(unit) || IsHangul(unit);

    private static bool IsKana(char unit) => char.IsBetween(unit, '\u3040', '\u30FF');

    internal static bool IsHangul(char unit) => char.IsBetween(unit, '\uAC00', '\uD7A3');
}
