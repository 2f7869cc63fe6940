using System.Globalization;

namespace BloomDrop.Game;

/// <summary>A time window in epoch milliseconds on the UTC+9 scale. Both bounds count; a bound of 0 is open.</summary>
public class DateTimeData
{
    public long STDT;
    public long EDDT;

    /// <summary>The pattern in which the end is shown.</summary>
    public string FORMAT = "";

    public bool IsValid(long dt) => GameCalendar.IsWithin(dt, STDT, EDDT);

    /// <summary>The end of the window in the device's time zone.</summary>
    public string GetFormatStringByEDDT() =>
        GameCalendar.FromKoreaScale(EDDT).ParseToUtcTime().ToString(FORMAT, CultureInfo.InvariantCulture);
}
