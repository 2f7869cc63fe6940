/*
 * Checks what buying a store product costs, pays out and counts against its limits. The tables
 * start without content, so each test puts in the one product it needs, usually a variant of a
 * shared plain one, and buys it through a single request. The starting items are given at sign-in,
 * so the START row must be in place before the player signs in. Limits are tested by moving the
 * backend's clock and buying again.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Backend.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const int Purse = 1000;

    /// <summary>
    /// Costs 10 out of a purse of 1000, so 100 units are affordable. It has no limit, level or end
    /// date, and variants change only what they test.
    /// </summary>
    private static readonly StoreRow Product =
        new() { Index = 1, Sale = true, Type = StoreKind.Acme, Pay = new(ItemCodes.Acme, 10) };
    private static readonly StoreRewardRow Wool = new() { Index = 1, Reward = new(ItemCodes.Wool, 100) };

    private readonly TestBackend _backend = new(withContent: false);
    private readonly TestPlayer _ann;

    public PurchaseTests()
    {
        _backend.Tables.Replace("START", new StartRow { Items = [new(ItemCodes.Acme, Purse)], DollInventorySize = 1 });
        _backend.Tables.Replace("STORE_REWARD", Wool);
        _ann = _backend.SignIn();
    }

    /// <summary>
    /// Each row breaks one rule. 101 units cost 1010, just over the purse. Four units at 1 &lt;&lt;
    /// 30 cost 2 to the power of 32, which wraps to 0 in 32-bit arithmetic and would look free. An
    /// empty price means not for sale rather than free. The PerEpisode row refuses two units in
    /// spite of its value of 9, so that value is not taken as a plain count.
    /// </summary>
    public static TheoryData<StoreRow, int, int> Refusals => new()
    {
        { Product with { Sale = false }, 1, ErrorCode.BadValue },
        { Product, 0, ErrorCode.BadValue },
        { Product, 101, ErrorCode.NotEnoughItems },
        { Product with { Pay = new(ItemCodes.Acme, 1 << 30) }, 4, ErrorCode.BadValue },
        { Product with { Pay = new() }, 1, ErrorCode.NotAvailable },
        { Product with { Date = new(Eddt: 1) }, 1, ErrorCode.NotAvailable },
        { Product with { LimitedType = PurchaseLimit.Season, LimitedValue = 1 }, 1, ErrorCode.NotAvailable },
        { Product with { Level = 2 }, 1, ErrorCode.LevelTooLow },
        { Product with { Type = StoreKind.Vip }, 1, ErrorCode.VipLevelTooLow },
        { Product with { LimitedType = PurchaseLimit.Limited, LimitedValue = 2 }, 3, ErrorCode.LimitReached },
        { Product with { LimitedType = PurchaseLimit.PerEpisode, LimitedValue = 9 }, 2, ErrorCode.LimitReached },
    };

    public void Dispose() => _backend.Dispose();

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_whole_quantity_must_be_on_offer_and_affordable(StoreRow product, int units, int code)
    {
        _backend.Tables.Replace("STORE", product);
        AssertRefused(code, ("INDEX", 1), ("CONTINUATION", units));
    }

    /// <summary>
    /// Products that refuse the quantity field itself. The Vip row depends on its weekly limit:
    /// without one, as in the refusals above, a Vip product gets past this check and fails on its
    /// VIP level.
    /// </summary>
    public static TheoryData<StoreRow> SoldOneAtATime => new()
    {
        Product with { Type = StoreKind.Normal },
        Product with { Type = StoreKind.SeasonPass },
        Product with { Type = StoreKind.BallPackage },
        Product with { Type = StoreKind.Vip, LimitedType = PurchaseLimit.Weekly, LimitedValue = 1 },
        Product with { Index = 6305 },
    };

    /// <summary>
    /// The quantity sent is 1, so the refusal is for naming a quantity at all, not for asking too
    /// many.
    /// </summary>
    [Theory]
    [MemberData(nameof(SoldOneAtATime))]
    public void Only_what_the_store_sells_by_quantity_can_be_bought_several_at_once(StoreRow product)
    {
        _backend.Tables.Replace("STORE", product);
        // Product 6305 needs a chosen doll. A valid one is supplied so that a missing choice
        // cannot cause the same BadValue.
        _backend.Tables.Replace("DOLL", new DollRow { ItemCode = 31001, Type = ItemKind.SewingDoll });
        (string, object)[] choice = product.Index == 6305 ? [("SEWING_DOLL_INDEX", 31001)] : [];

        AssertRefused(ErrorCode.BadValue, [("INDEX", product.Index), ("CONTINUATION", 1), .. choice]);
        Assert.Empty(_ann.State.Purchase);
    }

    /// <summary>
    /// Purchases are keyed by time, so three units bought at one moment need three different keys.
    /// Starting 2 ms before the turn and counting upwards would give turn - 2, turn - 1 and turn,
    /// and the third unit would slip into the next period. The keys must all stay below the turn.
    /// </summary>
    [Theory]
    [InlineData(PurchaseLimit.Daily)]
    [InlineData(PurchaseLimit.Weekly)]
    [InlineData(PurchaseLimit.Monthly)]
    public void Units_bought_in_the_last_moment_of_a_period_count_in_that_period(PurchaseLimit limit)
    {
        const int Units = 3;
        _backend.Tables.Replace("STORE", Product with { LimitedType = limit, LimitedValue = Units });
        var now = _backend.Now;
        // Works out when the next period starts, in Unix milliseconds. For a month, 32 days past
        // its start always lies in the following month, whose start is then taken: 1 January gives
        // 2 February and so 1 February.
        var turn = limit switch
        {
            PurchaseLimit.Daily => GameCalendar.StartOfDay(now) + GameCalendar.Day,
            PurchaseLimit.Weekly => GameCalendar.StartOfWeek(now) + 7 * GameCalendar.Day,
            _ => GameCalendar.StartOfMonth(GameCalendar.StartOfMonth(now) + 32 * GameCalendar.Day),
        };
        _backend.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(turn - 2));

        Buy(("INDEX", 1), ("CONTINUATION", Units));
        AssertRefused(ErrorCode.LimitReached, ("INDEX", 1));
        Assert.All(_ann.State.Purchase[1].Keys, time => Assert.True(time < turn));

        // The clock now stands exactly on the turn, and the full limit must be available again.
        // The count is strict, so a new unit keyed at the turn itself would fail it.
        _backend.Clock.Advance(TimeSpan.FromMilliseconds(2));
        Buy(("INDEX", 1), ("CONTINUATION", Units));
        Assert.Equal(Units, _ann.State.Purchase[1].Keys.Count(time => time > turn));
    }

    /// <summary>
    /// Three units pay 3 × 100 wool, the privilege of 50 once, and the bonus of 10 for the two
    /// later units. The entries stay separate although all three are wool.
    /// </summary>
    [Fact]
    public void The_first_unit_has_the_privilege_and_later_ones_the_bonus()
    {
        _backend.Tables.Replace("STORE", Product with { FirstPrivilege = 1, Bonus = 10, VipExp = 4 });
        _backend.Tables.Replace(
            "STORE_REWARD",
            Wool,
            Wool with { Privilege = true, Reward = new(ItemCodes.Wool, 50) },
            Wool with { Bonus = true, Reward = new(ItemCodes.Wool, 10) });

        var answer = Buy(("INDEX", 1), ("CONTINUATION", 3));
        Assert.Equal([300, 50, 20], answer["OBTAIN_ITEM"]!.AsObject().Select(entry => (int)entry.Value!["QTY"]!));
        Assert.Equal(3, answer["PURCHASE"]!["1"]!.AsObject().Count);

        // Signing in again must not make the next unit a first one. It pays 100 + 10, so wool
        // reaches 370 + 110 = 480. Four units cost 40 in all and give 4 × 4 = 16 VIP experience.
        _ann.SignIn();
        Assert.Single(Buy(("INDEX", 1))["PURCHASE"]!["1"]!.AsObject());
        Assert.Equal((480, Purse - 40), (_ann.Holding(ItemCodes.Wool), _ann.Holding(ItemCodes.Acme)));
        Assert.Equal(16, _ann.State.Vip.Exp);
    }

    /// <summary>
    /// The number of days is counted from the backend's starting date, so the weekly and monthly
    /// rows hold only for that date. SubCoin lifts when the second exchange window opens on day 3,
    /// and Subscribe after the 4 days in MaxRewardCount. One day earlier, the purchase must still
    /// be refused.
    /// </summary>
    [Theory]
    [InlineData(PurchaseLimit.Daily, 1)]
    [InlineData(PurchaseLimit.Weekly, 5)]
    [InlineData(PurchaseLimit.Monthly, 21)]
    [InlineData(PurchaseLimit.SubCoin, 3)]
    [InlineData(PurchaseLimit.Subscribe, 4)]
    public void A_limit_lifts_when_its_period_ends(PurchaseLimit limit, int days)
    {
        _backend.Tables.Replace("STORE", Product with { LimitedType = limit, LimitedValue = 1, MaxRewardCount = 4 });
        _backend.Tables.Replace(
            "CONTENT_DATE",
            TestBackend.Window(ContentKind.SubCoinExchange, value: 1, fromDay: 0, days: 3),
            TestBackend.Window(ContentKind.SubCoinExchange, value: 1, fromDay: 3, days: 3));
        Buy(("INDEX", 1));

        _backend.PassDays(days - 1);
        AssertRefused(ErrorCode.LimitReached, ("INDEX", 1));
        _backend.PassDays(1);
        Buy(("INDEX", 1));
    }

    /// <summary>
    /// At VIP level 1 the VIP row's count of 2 replaces the product's own limit of 1; it is not
    /// added to it. The purchase made before the level rose still counts, which leaves room for one
    /// more.
    /// </summary>
    [Fact]
    public void The_VIP_level_sets_how_often_energy_can_be_bought()
    {
        _backend.Tables.Replace(
            "STORE", Product with { Index = 6301, LimitedType = PurchaseLimit.Daily, LimitedValue = 1 });
        _backend.Tables.Replace("VIP", new VipRow { Level = 1, MaxPurchaseApCount = 2 });
        Buy(("INDEX", 6301));
        AssertRefused(ErrorCode.LimitReached, ("INDEX", 6301));

        _ann.Edit(player => player.State.Vip.Level = 1);

        Buy(("INDEX", 6301));
        AssertRefused(ErrorCode.LimitReached, ("INDEX", 6301));
    }

    /// <summary>
    /// The wool goes to the mailbox, never straight to the inventory. The steps add up: on day 0
    /// there is one letter, on day 2 there are three, and on day 32 only four, because
    /// MaxRewardCount ends the card. Days without a visit are made up at the next refresh.
    /// </summary>
    [Fact]
    public void A_card_mails_one_gift_for_each_of_its_days()
    {
        _backend.Tables.Replace("STORE", Product with { MaxRewardCount = 4 });
        _backend.Tables.Replace("STORE_REWARD", Wool with { Type = Payout.Daily });

        Buy(("INDEX", 1));
        Assert.Equal(0, _ann.Holding(ItemCodes.Wool));
        foreach (var (daysLater, letters) in new[] { (0, 1), (2, 3), (30, 4) })
        {
            _backend.PassDays(daysLater);
            _ann.Refresh();
            var gifts = _ann.State.Mail.Values.SelectMany(mail => mail.Reward);
            Assert.Equal(Enumerable.Repeat(Wool.Reward, letters), gifts);
        }
    }

    /// <summary>
    /// The START row gives room for one doll, so the first purchase fills the inventory and the
    /// second is refused. The special doll is refused for its kind while there is still room.
    /// </summary>
    [Fact]
    public void The_chosen_doll_must_be_a_sewing_doll_and_fit()
    {
        _backend.Tables.Replace("STORE", Product with { Index = 6305 });
        _backend.Tables.Replace<DollRow>(
            "DOLL",
            new() { ItemCode = 31001, Type = ItemKind.SewingDoll },
            new() { ItemCode = 33001, Type = ItemKind.SpecialDoll });

        AssertRefused(ErrorCode.BadValue, ("INDEX", 6305), ("SEWING_DOLL_INDEX", 33001));
        Buy(("INDEX", 6305), ("SEWING_DOLL_INDEX", 31001));
        Assert.Equal(1, _ann.Holding(31001));
        AssertRefused(ErrorCode.DollInventoryFull, ("INDEX", 6305), ("SEWING_DOLL_INDEX", 31001));
    }

    /// <summary>
    /// Sends the purchase and returns its answer. Without CONTINUATION, one unit is bought.
    /// </summary>
    private JsonObject Buy(params (string, object)[] values) =>
        _ann.Call(kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, values);

    private void AssertRefused(int code, params (string, object)[] values) =>
        _ann.AssertRefused(code, kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, values);
}
