namespace BloomDrop.Game;

/// <summary>Converts between dates and epoch milliseconds. A date not marked as UTC is on the host's clock.</summary>
public static class TimeExtension
{
    public static long ParseToEpoch(this DateTime time) =>
        SinceEpoch(time.Kind == DateTimeKind.Utc ? time : time - LocalOffset(time));

    /// <summary>The local wall-clock reading, counted as if it were UTC.</summary>
    public static long ParseToLocalEpoch(this DateTime time) =>
        SinceEpoch(time.Kind == DateTimeKind.Utc ? time + Time.Zone.GetUtcOffset(time) : time);

    /// <summary>The instant as a local date and time, despite the name.</summary>
    public static DateTime ParseToUtcTime(this long epoch) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(epoch), Time.Zone).DateTime;

    /// <summary>The instant shifted by the host's offset from UTC.</summary>
    public static long ParseToLocalDT(this long epoch) => epoch.ParseToUtcTime().ParseToLocalEpoch();

    private static TimeSpan LocalOffset(DateTime time) =>
        Time.Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));

    private static long SinceEpoch(DateTime time) => (long)Math.Round((time - DateTime.UnixEpoch).TotalMilliseconds);
}
