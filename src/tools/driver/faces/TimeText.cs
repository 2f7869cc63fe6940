using System.Globalization;
using System.Text.RegularExpressions;

namespace BloomDrop.Driver;

/// <summary>Reads the times left that screens show, in the player's language, so that two can be compared.</summary>
internal static class TimeText
{
    private const int TextOfDays = 10130;
    private const int TextOfHours = 10131;
    private const int TextOfMinutes = 10132;
    private const int TextOfSeconds = 10133;
    private const int SecondsOfLeeway = 60;

    // Each text, with the seconds that its first and its second number stand for.
    private static readonly (int Code, int First, int Second)[] Shapes =
    [
        (TextOfDays, 86400, 3600), (TextOfHours, 3600, 60), (TextOfMinutes, 60, 1), (TextOfSeconds, 1, 0),
    ];

    private static readonly Regex Clock = new(@"^(\d+):(\d\d)(?::(\d\d))?$", RegexOptions.CultureInvariant);

    /// <summary>Whether two texts are equal, or are both times left within a minute of each other.</summary>
    public static bool AlikeToTheMinute(string shown, string fresh) =>
        shown == fresh
        || (SecondsIn(shown) is { } a && SecondsIn(fresh) is { } b && Math.Abs(a - b) <= SecondsOfLeeway);

    private static long? SecondsIn(string text)
    {
        if (Clock.Match(text) is { Success: true } clock)
        {
            var parts = clock.Groups.Values.Skip(1).Where(group => group.Success)
                .Select(group => long.Parse(group.Value, CultureInfo.InvariantCulture));
            return parts.Aggregate(0L, (sum, part) => (sum * 60) + part);
        }

        foreach (var (code, first, second) in Shapes)
        {
            var pattern = "^" + Regex.Escape(Game.Texts.Format(code, "\u0001", "\u0002"))
                .Replace("\u0001", @"(\d+)", StringComparison.Ordinal)
                .Replace("\u0002", @"(\d+)", StringComparison.Ordinal) + "$";
            if (Regex.Match(text, pattern) is { Success: true } match)
            {
                var numbers = match.Groups.Values.Skip(1)
                    .Select(group => long.Parse(group.Value, CultureInfo.InvariantCulture)).ToList();
                return (numbers[0] * first) + (numbers.Count > 1 ? numbers[1] * second : 0);
            }
        }

        return null;
    }
}
