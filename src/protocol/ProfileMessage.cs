namespace BloomDrop.Protocol;

/// <summary>What a greeting may hold: digits, ASCII letters, Hangul syllables, spaces and line breaks.</summary>
public static class ProfileMessage
{
    public const int MaxLength = 40;

    public static bool IsValid(string text) => text.Length is > 0 and <= MaxLength && text.All(IsAllowed);

    private static bool IsAllowed(char unit) =>
        char.IsAsciiLetterOrDigit(unit) || Nickname.IsHangul(unit) || unit is ' ' or '\n';
}
