/*
 * Checks when a store product may be bought and how long a used limit keeps it shut. The tests
 * adjust one product, record purchases with Buy, set the clock, and then ask IsValid or
 * GetRePurchasableTime. Purchases and the clock are instants, while the dates in the product and
 * content tables are on the UTC+9 scale, hence At for the former and TableTime for the latter.
 */
using Limit = BloomDrop.Game.StoreTableData.kLIMITED_TYPE;

namespace BloomDrop.Game.Tests;

public class PurchaseLimitTests : DataFixture
{
    /// <summary>
    /// In seconds, the unit GetRePurchasableTime answers in.
    /// </summary>
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    private readonly StoreTableData _product = new() { INDEX = 1, SALE = true, LIMITED_VALUE = 1 };

    /// <summary>
    /// The table holds the same object as the field, so a test can change the product after this
    /// and lookups by index see it. The test class is built anew for each case, so changes do not
    /// carry over.
    /// </summary>
    public PurchaseLimitTests() => Tables.m_ListOfStoreData = [_product];

    // 8 March 2027 is a Monday.
    [Theory]
    [InlineData(Limit.DailyLimited, "2027-03-31 00:00", "2027-03-31 23:59:30", 30)]
    [InlineData(Limit.DailyLimited, "2027-03-09 23:59", "2027-03-10 00:01", 0)]
    [InlineData(Limit.DailyLimited, "2027-02-10 12:00", "2027-03-10 12:00", 0)]
    [InlineData(Limit.WeeklyLimited, "2027-03-08 01:00", "2027-03-14 12:00", 12 * Hour)]
    [InlineData(Limit.WeeklyLimited, "2027-03-08 01:00", "2027-03-08 12:00", 6 * Day + 12 * Hour)]
    [InlineData(Limit.WeeklyLimited, "2027-03-07 23:59", "2027-03-08 12:00", 0)]
    [InlineData(Limit.MonthlyLimited, "2027-12-01 00:00", "2027-12-31 23:00", Hour)]
    [InlineData(Limit.MonthlyLimited, "2027-02-01 00:00", "2027-02-01 00:00", 28 * Day)]
    [InlineData(Limit.MonthlyLimited, "2026-03-10 12:00", "2027-03-10 12:00", 0)]
    public void A_limit_lifts_at_midnight_in_utc9(Limit limit, string bought, string now, long secondsLeft)
    {
        _product.LIMITED_TYPE = limit;
        Buy(bought);
        SetClock(now);

        // A purchase in the current day, week from Monday or month uses up the limit of 1, and the
        // wait runs to the next midnight that ends it. Sunday 14 March at noon leaves 12 hours.
        // The purchases of 10 February and of March 2026 share just a day or month number with the
        // clock, so they must not block.
        Assert.Equal(secondsLeft == 0, _product.IsValid());
        Assert.Equal(secondsLeft, User.GetRePurchasableTime(_product));
    }

    [Fact]
    public void A_subscription_blocks_its_product_until_it_ends()
    {
        _product.LIMITED_TYPE = Limit.Subscribe;
        User.PROVIDE_PURCHASE.Add(new() { INDEX = 1, EDDT = At("2027-03-11 12:00") });
        Buy("2027-01-01 12:00");
        Buy("2027-02-11 12:00");
        // Two purchases are recorded but one counts, and the wait runs to the EDDT of the
        // subscription, not to a calendar boundary.
        Assert.Equal((1, Day), (User.GetPurchaseCount(1), User.GetRePurchasableTime(_product)));

        SetClock("2027-03-11 12:00:01");
        Assert.True(_product.IsValid());
    }

    [Fact]
    public void A_season_limit_counts_the_purchases_inside_the_open_window()
    {
        _product.LIMITED_TYPE = Limit.Season;
        Tables.m_ListOfContentDateDta =
            [new() { TYPE = ContentDateTableData.kTYPE.Season, DATE = new() { STDT = TableTime("2027-03-01") } }];

        Buy("2027-02-28 23:59");
        Assert.True(_product.IsValid());

        // The start of the window belongs to it, so a purchase at that very minute counts; the one
        // a minute earlier did not.
        Buy("2027-03-01 00:00");
        Assert.False(_product.IsValid());
    }

    [Fact]
    public void A_product_needs_its_level_window_and_price()
    {
        _product.LEVEL = 2;
        _product.PAY = new ItemData((int)kITEM.CatChip, 7);
        // The price of 7 is met by 5 of item 1022 and 2 of item 1024 together; neither is enough
        // alone.
        SignIn("""{"PROFILE":{"LEVEL":2},"ITEM":{"1":{"ITEM_CODE":1022,"QTY":5},"2":{"ITEM_CODE":1024,"QTY":2}}}""");
        Assert.True(_product.IsValid());

        // The product sits exactly at its limits, so one step breaks it: level 3 against 2, or a
        // price of 8 against 7. An EDDT of 0 means no end, and 1 is an end long past.
        Assert.All<Action<int>>(
            [step => _product.LEVEL += step, step => _product.PAY.QTY += step, step => _product.DATE.EDDT += step],
            change =>
            {
                change(1);
                Assert.False(_product.IsValid());
                // Undone so that the next change is tested by itself.
                change(-1);
            });
    }

    /// <summary>
    /// For the energy product the VIP row's 8 replaces the limit of 3, but a limit of 0 stays 0.
    /// Other products keep their own.
    /// </summary>
    [Theory]
    [InlineData(Constants.kSTORE_INDEX_ACME_TO_ENERGY, 3, 8)]
    [InlineData(Constants.kSTORE_INDEX_ACME_TO_ENERGY, 0, 0)]
    [InlineData(1, 3, 3)]
    public void The_limit_of_energy_follows_the_vip_level(int index, int limit, int expected)
    {
        Tables.m_ListOfVIPData = [new() { LEVEL = 0, MAX_PURCHASE_AP_COUNT = 8 }];

        Assert.Equal(expected, new StoreTableData { INDEX = index, LIMITED_VALUE = limit }.GetLimitedValue());
    }

    [Fact]
    public void The_first_purchase_since_the_privilege_began_uses_it_up()
    {
        _product.FIRST_PRIVILEGE = TableTime("2027-03-01");

        Buy("2027-02-28 23:00");
        Assert.True(_product.IsPrivilege());

        Buy("2027-03-01 01:00");
        Assert.False(_product.IsPrivilege());
    }

    private static void Buy(string wallClock) => User.PURCHASE.Add(new() { INDEX = 1, DT = At(wallClock) });
}
