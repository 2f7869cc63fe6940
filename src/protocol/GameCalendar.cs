namespace BloomDrop.Protocol;

/// <summary>The game's days, weeks and months, which turn at midnight in UTC+9. Times are epoch milliseconds.</summary>
/// <remarks>
/// Player times are plain UTC. Table windows, notices and mail are on the "Korea scale": the UTC+9 wall clock counted
/// as if it were UTC. Every argument and result here is UTC unless its name says otherwise.
/// </remarks>
public static class GameCalendar
{
    public const int OffsetHours = 9;
    public const long Second = 1000;
    public const long Hour = 3600 * Second;
    public const long Day = 24 * Hour;
    public const long Offset = OffsetHours * Hour;

    private const int DaysPerWeek = 7;

    public static long ToKoreaScale(long time) => time + Offset;

    public static long FromKoreaScale(long koreaTime) => koreaTime - Offset;

    /// <summary>What a wall clock in UTC+9 reads at that instant.</summary>
    public static DateTime ToKoreaDateTime(long time) => DateTime.UnixEpoch.AddMilliseconds(ToKoreaScale(time));

    public static long StartOfDay(long time) => FromKoreaDateTime(ToKoreaDateTime(time).Date);

    /// <summary>Weeks start on Monday.</summary>
    public static long StartOfWeek(long time)
    {
        var daysSinceMonday = (ToKoreaDateTime(time).DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek;
        return StartOfDay(time) - daysSinceMonday * Day;
    }

    public static long StartOfMonth(long time) => StartOfDay(time) - (ToKoreaDateTime(time).Day - 1) * Day;

    /// <summary>How many midnights lie between two instants; negative when the second is on an earlier day.</summary>
    public static int DaysBetween(long from, long to) => (int)((StartOfDay(to) - StartOfDay(from)) / Day);

    /// <summary>Whether a time lies in a window. Both bounds count, and a bound of 0 is open.</summary>
    public static bool IsWithin(long time, long start, long end) =>
        (start == 0 || time >= start) && (end == 0 || time <= end);

    private static long FromKoreaDateTime(DateTime wallClock) =>
        FromKoreaScale((wallClock - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond);
}
