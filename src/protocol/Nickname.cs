using System.Globalization;
using System.Text;

namespace BloomDrop.Protocol;

/// <summary>
/// Which names a player may take: up to eight digits, ASCII letters, kana letters or Hangul syllables, in composed
/// form, so that no two names look alike.
/// </summary>
public static class Nickname
{
    public const int MaxLength = 8;

    /// <summary>Check and store a name only in this form: "か" with a voicing mark after it becomes "が".</summary>
    public static string Normalize(string name) => name.Normalize(NormalizationForm.FormC);

    /// <summary>
    /// Whether the name is allowed as it stands. A name that is not in composed form is not: its separate marks are
    /// no letters.
    /// </summary>
    public static bool IsValid(string? name) => name is { Length: > 0 and <= MaxLength } && name.All(IsAllowed);

    private static bool IsAllowed(char unit) => char.IsAsciiLetterOrDigit(unit) || IsKana(unit) || IsHangul(unit);

    // The block also holds the separate voicing marks, punctuation and unassigned points; the prolonged sound and
    // the iteration marks count as letters.
    private static bool IsKana(char unit) =>
        char.IsBetween(unit, '\u3040', '\u30FF')
        && CharUnicodeInfo.GetUnicodeCategory(unit) is UnicodeCategory.OtherLetter or UnicodeCategory.ModifierLetter;

    internal static bool IsHangul(char unit) => char.IsBetween(unit, '\uAC00', '\uD7A3');
}
