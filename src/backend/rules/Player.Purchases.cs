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
}
