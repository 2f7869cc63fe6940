using System.Globalization;

namespace BloomDrop.Game;

/// <summary>Tests and formats of texts and numbers.</summary>
public static class StringExtension
{
    private const int kMAX_BADGE_COUNT = 99;

    public static string ToInvariantCultureString(this Enum value) => value.ToString();

    public static bool IsEnglishAndNumber(this string text) => text.Length > 0 && text.All(char.IsAsciiLetterOrDigit);

    public static bool IsNumbers(this string text) => text.All(char.IsAsciiDigit);

    /// <summary>The number with thousands separators, such as "1,234".</summary>
    public static string WithCommas<T>(this T number) where T : IBinaryInteger<T> =>
        number.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>A 32-bit number's text with thousands separators; any other text as it is.</summary>
    public static string ParseToCashFormat(this string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number.WithCommas() : text;

    /// <summary>A count that is short enough for a badge.</summary>
    public static string ForBadge(this int count) => count > kMAX_BADGE_COUNT ? $"{kMAX_BADGE_COUNT}+" : $"{count}";

    public static string LastOfSlashString(this string text) => text[(text.LastIndexOf('/') + 1)..];

    public static string AppendLastSlash(this string? text) =>
        string.IsNullOrEmpty(text) || text.EndsWith('/') ? text ?? "" : text + "/";
}
