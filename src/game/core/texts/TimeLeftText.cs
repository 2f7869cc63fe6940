/*
 * Chooses a server text by the largest unit above zero and fills in the numbers.
 */
namespace BloomDrop.Game;

/// <summary>Words how long something will keep, in the two largest units.</summary>
public static class TimeLeftText
{
    private const int kTEXT_DAYS = 10130;
    private const int kTEXT_HOURS = 10131;
    private const int kTEXT_MINUTES = 10132;
    private const int kTEXT_SECONDS = 10133;

    /// <summary>
    /// A span of 26 h 5 min matches the first arm and passes 1 and "02"; the minutes are dropped,
    /// not rounded.
    /// </summary>
    public static string Of(TimeSpan left) => left switch
    {
        { Days: > 0 } => Texts.Format(kTEXT_DAYS, left.Days, $"{left.Hours:00}"),
        { Hours: > 0 } => Texts.Format(kTEXT_HOURS, $"{left.Hours:00}", $"{left.Minutes:00}"),
        { Minutes: > 0 } => Texts.Format(kTEXT_MINUTES, $"{left.Minutes:00}", $"{left.Seconds:00}"),
        _ => Texts.Format(kTEXT_SECONDS, $"{left.Seconds:00}"),
    };
}
