namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>
    /// How many units of a product count against its limit now. A season pass is owned when this is 1.
    /// </summary>
    public int PurchaseCount(StoreRow product)
    {
        var times = PurchaseTimes(product);
        return product.LimitedType switch
        {
            PurchaseLimit.Daily => times.Count(time => time >= GameCalendar.StartOfDay(Now)),
            PurchaseLimit.Weekly => times.Count(time => time >= GameCalendar.StartOfWeek(Now)),
            PurchaseLimit.Monthly => times.Count(time => time >= GameCalendar.StartOfMonth(Now)),
            PurchaseLimit.SubCoin => times.Count(World.Window(ContentKind.SubCoinExchange).Date.Contains),
            PurchaseLimit.Season => times.Count(World.Window(ContentKind.Season).Date.Contains),
            PurchaseLimit.Subscribe => State.ProvidePurchase.GetValueOrDefault(product.Index)?.Eddt >= Now ? 1 : 0,
            _ => times.Count(),
        };
    }

    /// <summary>When each unit of a product was bought, the earliest first.</summary>
    public IEnumerable<long> PurchaseTimes(StoreRow product) =>
        State.Purchase.TryGetValue(product.Index, out var purchases) ? purchases.Keys : [];

    /// <summary>
    /// The span of time in which a purchase made now counts, whatever its limit: today, and within the window of a
    /// product that is sold in one. Days turn with weeks and months, so a time in today counts this week and month.
    /// </summary>
    /// <returns>The first millisecond of the span and the first one after it.</returns>
    public (long Start, long End) PurchasePeriod(StoreRow product)
    {
        var (start, end) = (GameCalendar.StartOfDay(Now), GameCalendar.StartOfDay(Now) + GameCalendar.Day);
        var window = product.LimitedType switch
        {
            PurchaseLimit.SubCoin => World.Window(ContentKind.SubCoinExchange).Date,
            PurchaseLimit.Season => World.Window(ContentKind.Season).Date,
            _ => new DateRange(),
        };
        if (window.Stdt != 0)
            start = Math.Max(start, GameCalendar.FromKoreaScale(window.Stdt));
        if (window.Eddt != 0)
            end = Math.Min(end, GameCalendar.FromKoreaScale(window.Eddt) + 1);
        return (start, end);
    }
}
