namespace BloomDrop.Backend;

public static partial class StoreFunction
{
    private const int DailyRewardText = 101550;

    /// <summary>Mails one letter for each day that has come due, days of absence included.</summary>
    [On(Moment.DayTurn)]
    public static void PaySubscriptions(Player player)
    {
        foreach (var (index, subscription) in player.State.ProvidePurchase)
        {
            var daily = player.Tables.RewardsOf(index).Where(row => row.Type == Payout.Daily);
            var daysToCome = Math.Max(0, GameCalendar.DaysBetween(player.Now, subscription.Eddt));
            while (subscription.Count < subscription.MaxCount - daysToCome)
            {
                player.SendMail(DailyRewardText, daily.Select(row => row.Reward));
                subscription.Count++;
                subscription.ObtainDt = player.Now;
            }
        }
    }

    /// <summary>Starts a product's daily rewards today, or adds its days to those still running.</summary>
    private static void Subscribe(Player player, StoreRow product, int units)
    {
        var subscriptions = player.State.ProvidePurchase;
        if (!subscriptions.TryGetValue(product.Index, out var subscription) || subscription.Eddt < player.Now)
            subscriptions[product.Index] = subscription = new() { Eddt = GameCalendar.StartOfDay(player.Now) - 1 };

        var days = product.MaxRewardCount * units;
        subscription.MaxCount += days;
        subscription.Eddt += days * GameCalendar.Day;
        PaySubscriptions(player);
    }
}
