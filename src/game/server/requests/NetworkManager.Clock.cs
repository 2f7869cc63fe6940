namespace BloomDrop.Game;

// Server time: the backend's last clock value plus the time counted since. The device's clock decides nothing.
public sealed partial class NetworkManager
{
    private static long ServerClock => DataManager.Instance.ServerData.DT;

    private static long WholeSecondTime => ServerClock + (long)GameManager.Instance.GetTick() * GameCalendar.Second;

    /// <summary>Now, in epoch milliseconds.</summary>
    public long GetCurrentTime() =>
        ServerClock + (long)Math.Round((double)GameManager.Instance.GetTick() * GameCalendar.Second);

    /// <summary>Now on the UTC+9 scale, on which the tables' windows are written.</summary>
    public long GetCurrentKoreaTime() => GetKoreaDT(GetCurrentTime());

    /// <summary>Now in the device's time zone.</summary>
    public DateTime GetCurrentDateTime() =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(GetCurrentTime()), Time.Zone).DateTime;

    /// <summary>The device's wall clock counted as if it were UTC. Works before there is any server data.</summary>
    public long GetCurrentLocalTime()
    {
        var now = DataManager.Instance.HasServerData
            ? DateTimeOffset.FromUnixTimeMilliseconds(GetCurrentTime())
            : Time.UtcNow;
        return (now + Time.Zone.GetUtcOffset(now)).ToUnixTimeMilliseconds();
    }

    public DateTime ParseToKoreaTime(long dt, int hours) =>
        DateTime.UnixEpoch.AddMilliseconds(dt + hours * GameCalendar.Hour);

    public DateTime GetKoreaDateTime(bool isSetMidnight) =>
        GetKoreaDateTime(WholeSecondTime, GameCalendar.OffsetHours, isSetMidnight);

    public DateTime GetKoreaDateTime(long dt, int hours, bool isSetMidnight)
    {
        var time = ParseToKoreaTime(dt, hours);
        return isSetMidnight ? time.Date : time;
    }

    public long GetKoreaDT(long dt) => GameCalendar.ToKoreaScale(dt);

    /// <summary>Whole seconds until the day turns.</summary>
    public int GetTimeLeftUntilTomorrowForKoreanTime()
    {
        var now = WholeSecondTime;
        return (int)((GameCalendar.StartOfDay(now) + GameCalendar.Day - now) / GameCalendar.Second);
    }
}
