namespace BloomDrop.Backend;

/// <summary>A window on the Korea scale. Both bounds count, and a bound of 0 is open.</summary>
public sealed record DateRange(long Stdt = 0, long Eddt = 0, string Format = "")
{
    /// <param name="time">Epoch milliseconds, UTC.</param>
    public bool Contains(long time) => GameCalendar.IsWithin(GameCalendar.ToKoreaScale(time), Stdt, Eddt);
}
