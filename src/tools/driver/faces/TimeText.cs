using System.Globalization;
using System.Text.RegularExpressions;

namespace BloomDrop.Driver;

/// <summary>
/// Reads the times that screens show, in the player's language, so that two can be compared: times left, and how long
/// ago a friend was last seen.
/// </summary>
public static class TimeText
{
    private const int TextOfDays = 10130;
    private const int TextOfHours = 10131;
    private const int TextOfMinutes = 10132;
    private const int TextOfSeconds = 10133;
    private const int TextOfDaysAgo = 10720;
    private const int TextOfHoursAgo = 10721;
    private const int TextOfMinutesAgo = 10722;
    private const int SecondsOfLeeway = 60;

    // Each text, with the seconds that its first and its second number stand for. The time is cut down to its last
    // number, so "2 d 00 h" stands for anything from two days to just under two days and an hour.
    private static readonly (int Code, int First, int Second)[] Shapes =
    [
        (TextOfDays, 86400, 3600), (TextOfHours, 3600, 60), (TextOfMinutes, 60, 1), (TextOfSeconds, 1, 0),
    ];

    // Each text of how long ago, with the seconds that its number stands for. The span is cut down to the number, so
    // "2 h ago" stands for anything from two hours to just under three.
    private static readonly (int Code, int Unit)[] Ago =
        [(TextOfDaysAgo, 86400), (TextOfHoursAgo, 3600), (TextOfMinutesAgo, 60)];

    // A clock's colons may stand apart from its numbers, as the video's wait writes "04 : 59".
    private static readonly Regex Clock =
        new(@"^(\d+) *: *(\d\d)(?: *: *(\d\d))?$", RegexOptions.CultureInvariant);

    /// <summary>
    /// Whether two texts are equal, or are both times left within a minute of each other, or both say how long ago
    /// within a minute of each other, as far as their rounding tells.
    /// </summary>
    public static bool AlikeToTheMinute(string shown, string fresh) =>
        shown == fresh
        || (LeftIn(shown) is { } a && LeftIn(fresh) is { } b && Near(a, b))
        || (AgoIn(shown) is { } c && AgoIn(fresh) is { } d && Near(c, d));

    private static bool Near((long From, long Until) a, (long From, long Until) b) =>
        a.From <= b.Until + SecondsOfLeeway && b.From <= a.Until + SecondsOfLeeway;

    /// <summary>The seconds that a text of how long ago may stand for, from and until.</summary>
    private static (long From, long Until)? AgoIn(string text)
    {
        foreach (var (code, unit) in Ago)
        {
            if (NumbersIn(text, code) is [var number])
                return (number * unit, (number + 1) * unit);
        }

        return null;
    }

    /// <summary>The seconds that a text of a time left may stand for, from and until.</summary>
    private static (long From, long Until)? LeftIn(string text)
    {
        if (Clock.Match(text) is { Success: true } clock)
        {
            var parts = clock.Groups.Values.Skip(1).Where(group => group.Success)
                .Select(group => long.Parse(group.Value, CultureInfo.InvariantCulture));
            var seconds = parts.Aggregate(0L, (sum, part) => (sum * 60) + part);
            return (seconds, seconds + 1);
        }

        foreach (var (code, first, second) in Shapes)
        {
            if (NumbersIn(text, code) is not { } numbers)
                continue;

            var from = (numbers[0] * first) + (numbers.Count > 1 ? numbers[1] * second : 0);
            return (from, from + (numbers.Count > 1 ? second : first));
        }

        return null;
    }

    /// <summary>The numbers in the holes of the text of that code, if the text is of that shape.</summary>
    private static List<long>? NumbersIn(string text, int code)
    {
        var pattern = "^" + Regex.Escape(Game.Texts.Format(code, "\u0001", "\u0002"))
            .Replace("\u0001", @"(\d+)", StringComparison.Ordinal)
            .Replace("\u0002", @"(\d+)", StringComparison.Ordinal) + "$";
        return Regex.Match(text, pattern) is { Success: true } match
            ? [.. match.Groups.Values.Skip(1).Select(group => long.Parse(group.Value, CultureInfo.InvariantCulture))]
            : null;
    }
}
