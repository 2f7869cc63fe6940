namespace BloomDrop.Game;

/// <summary>A time window in epoch milliseconds on the UTC+9 scale. Both bounds count; a bound of 0 is open.</summary>
public class DateTimeData
{
    public long STDT;
    public long EDDT;

    /// <summary>The pattern in which the end is shown.</summary>
    public string FORMAT = "";

    public bool IsValid(long dt) => Contains(STDT, EDDT, dt);

    /// <summary>The window test for records that carry their two bounds themselves.</summary>
    public static bool Contains(long stdt, long eddt, long dt) =>
        (stdt == 0 || stdt <= dt) && (eddt == 0 || dt <= eddt);
}
