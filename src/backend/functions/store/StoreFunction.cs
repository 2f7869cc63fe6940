namespace BloomDrop.Backend;

/// <summary>The "store" function. Every price is an item: nothing is sold for money.</summary>
public static partial class StoreFunction
{
    private const int CatChipsToEnergy = 6201;
    private const int AcmeToEnergy = 6301;
    private const int ChosenSewingDoll = 6305;

    [Handles(Api.kAPI_NAME_STORE, Api.kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT)]
    public static void Purchase(Request request)
    {
        var player = request.Player;
        var index = request.Args.Int("INDEX");
        var product = request.Tables.Products.FirstOrDefault(row => row.Index == index && row.Sale).OrRefuse();
        var units = 1;
        if (request.Args.Has("CONTINUATION"))
        {
            Refuse.Unless(IsSoldInQuantity(product), ErrorCode.BadValue);
            units = request.Args.Int("CONTINUATION", min: 1);
        }
        RequireOnOffer(player, product);
        Refuse.If(units > Math.Min(Api.kMAX_PURCHASE_UNITS, UnitsLeft(player, product)), ErrorCode.LimitReached);

        player.Pay(product.Pay.Times(units));
        if (index == ChosenSewingDoll)
            player.Grant(ChosenDoll(request).Times(units));
        else
            player.Grant(RewardsFor(player, product, units));
        if (product.MaxRewardCount > 0)
            Subscribe(player, product, units);
        player.AddVipExperience((int)Math.Min((long)product.VipExp * units, Player.MaxCount));
        if (product.Type == StoreKind.Acme)
            player.Count(Deed.UseAcmeExchange, units);
        Record(player, product, units);
    }

    /// <summary>
    /// Of a product without any limit only the last purchase matters, for its first-purchase privilege.
    /// </summary>
    [On(Moment.SignIn)]
    public static void ForgetUnlimitedPurchases(Player player)
    {
        foreach (var product in player.Tables.Products.Where(row => row is { LimitedType: 0, LimitedValue: 0 }))
        {
            foreach (var time in player.PurchaseTimes(product).SkipLast(1).ToList())
                player.State.Purchase[product.Index].Remove(time);
        }
    }

    /// <summary>
    /// What the store sells with its quantity slider. Everything else goes one unit at a time, and the sewing doll
    /// is chosen one by one.
    /// </summary>
    private static bool IsSoldInQuantity(StoreRow product) => product.Index != ChosenSewingDoll && product.Type switch
    {
        StoreKind.CatChip or StoreKind.Acme or StoreKind.SubCoin => true,
        StoreKind.Vip => product.LimitedValue != 1,
        _ => false,
    };

    private static void RequireOnOffer(Player player, StoreRow product)
    {
        var isInSeason = product.LimitedType switch
        {
            PurchaseLimit.Season => player.World.Window(ContentKind.Season).IsOpen,
            PurchaseLimit.SubCoin => player.World.Window(ContentKind.SubCoinExchange).IsOpen,
            _ => true,
        };
        var vipLevel = player.State.Vip.Level;
        var hasVipShop = player.Tables.VipLevels.Any(row => row.IsOnlyShopAvaliable && row.Level <= vipLevel);
        Refuse.Unless(product.Pay is { ItemCode: not 0, Qty: > 0 }, ErrorCode.NotAvailable);
        Refuse.Unless(isInSeason && product.Date.Contains(player.Now), ErrorCode.NotAvailable);
        Refuse.If(player.State.Profile.Level < product.Level, ErrorCode.LevelTooLow);
        Refuse.If(product.Type == StoreKind.Vip && !hasVipShop, ErrorCode.VipLevelTooLow);
        if (product.Index == player.Tables.Value(ValueKey.RoyalPassProduct))
            Refuse.Unless(player.HasSpecialPass, ErrorCode.SpecialPassFirst);
    }

    private static int UnitsLeft(Player player, StoreRow product)
    {
        var limit = product switch
        {
            { LimitedType: PurchaseLimit.PerEpisode } => player.State.Episode.Count,
            { LimitedValue: 0 } => int.MaxValue,
            { Index: CatChipsToEnergy or AcmeToEnergy } => player.VipLevel?.MaxPurchaseApCount ?? product.LimitedValue,
            _ => product.LimitedValue,
        };
        return limit - player.PurchaseCount(product);
    }

    /// <summary>
    /// Every unit pays the base rows. A privileged first unit adds its rows; the others add the bonus.
    /// </summary>
    private static List<Item> RewardsFor(Player player, StoreRow product, int units)
    {
        var privileged = HasPrivilege(player, product) ? 1 : 0;
        var withBonus = product.Bonus != 0 ? units - privileged : 0;
        return
        [
            .. from row in player.Tables.RewardsOf(product.Index)
               where row.Type == Payout.Immediately
               select row.Reward.Times(row switch
               {
                   { Privilege: true } => privileged,
                   { Bonus: true } => withBonus,
                   _ => units,
               }),
        ];
    }

    private static bool HasPrivilege(Player player, StoreRow product)
    {
        var start = GameCalendar.FromKoreaScale(product.FirstPrivilege);
        return product.FirstPrivilege != 0
            && player.Now >= start
            && player.PurchaseTimes(product).All(time => time < start);
    }

    private static Item ChosenDoll(Request request)
    {
        var code = request.Args.Int("SEWING_DOLL_INDEX");
        Refuse.Unless(request.Tables.KindOf(code) == ItemKind.SewingDoll, ErrorCode.BadValue);
        return new Item(code, 1, ItemKind.SewingDoll);
    }

    /// <summary>
    /// The game counts purchases by their times, so each unit gets a time of its own. All of them lie in the span in
    /// which the purchase counts: units bought just before midnight must not use up the next day's limit. None lies
    /// on the span's first millisecond, which the game's count of a week leaves out.
    /// </summary>
    private static void Record(Player player, StoreRow product, int units)
    {
        var transaction = player.World.NextUid();
        var purchases = player.State.Purchase.Ensure(product.Index);
        var (start, end) = player.PurchasePeriod(product);
        var times = FreeTimes().Take(units).ToList();
        for (var unit = 0; unit < times.Count; unit++)
            purchases[times[unit]] = $"{transaction}-{unit}";

        // From now on while the span lasts, then back towards its start.
        IEnumerable<long> FreeTimes()
        {
            for (var time = Math.Max(player.Now, start + 1); time < end; time++)
            {
                if (!purchases.ContainsKey(time))
                    yield return time;
            }
            for (var time = player.Now - 1; time > start; time--)
            {
                if (!purchases.ContainsKey(time))
                    yield return time;
            }
        }
    }
}
