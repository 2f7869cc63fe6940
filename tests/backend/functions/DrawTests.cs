/*
 * Tests the chances of prizes, and the cost, yield and refusals of the requests that draw them.
 * Lottery.Pick is sampled directly and compared with expected frequencies, while the request tests
 * that count prizes replace the tables so that only one prize can come out. The constructor gives
 * season 1 a window before the player signs in, which the gacha draws rely on.
 */
namespace BloomDrop.Backend.Tests;

/// <summary>The gacha and the wool craft.</summary>
public sealed class DrawTests : IDisposable
{
    private const int Snail = 32001;

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;

    public DrawTests()
    {
        _backend.Tables.Replace("CONTENT_DATE", TestBackend.Window(ContentKind.Season, 1, -1, 30));
        _ann = _backend.SignIn();
    }

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Days count from now, and 0 means no bound at all. (-1, 1) spans now and (0, 1) lacks only a
    /// start, so both give 600. (-2, -1) is over and (1, 2) has not begun, so the normal rate of
    /// 200 stands, as it does when neither bound is set.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 200)]
    [InlineData(-1, 1, 600)]
    [InlineData(0, 1, 600)]
    [InlineData(-1, 0, 600)]
    [InlineData(-2, -1, 200)]
    [InlineData(1, 2, 200)]
    public void Prizes_come_as_often_as_the_chance_table_says(int fromDay, int toDay, int rate)
    {
        const int draws = 200_000;
        // The table's times are on the Korean scale, so now is converted before days are added.
        long Bound(int day) => day == 0 ? 0 : GameCalendar.ToKoreaScale(_backend.Now) + day * GameCalendar.Day;
        // The prize with rate 0 may not come at all. The last one has a window that began a day
        // ago and has no end, which lowers its rate from 300 to 1.
        PrizeRow[] prizes =
        [
            new() { ItemCode = 1, Rate = 500 },
            new() { ItemCode = 2, Rate = 0 },
            new() { ItemCode = 3, Rate = 200, ChanceUp = new(600, Bound(fromDay), Bound(toDay)) },
            new() { ItemCode = 4, Rate = 300, ChanceUp = new(1, Stdt: Bound(-1)) },
        ];
        // A constant seed makes the counts repeatable.
        var random = new Random(1);

        var counts = Enumerable.Range(0, draws)
            .CountBy(_ => Lottery.Pick(prizes, _backend.Now, random).ItemCode)
            .ToDictionary();

        foreach (var (code, weight) in new[] { (1, 500), (2, 0), (3, rate), (4, 1) })
        {
            // The weights add up to 500 + 0 + rate + 1. With a rate of 600, prize 1 is expected
            // 200,000 × 500 / 1101, or about 90,827 times.
            var expected = draws * weight / (501.0 + rate);
            // The square root is an upper estimate of the count's standard deviation, so four of
            // them allow about 1,205 either way in that example. A weight of 0 gives a margin of 0
            // and so demands a count of exactly 0.
            var margin = 4 * Math.Sqrt(expected);
            Assert.InRange(counts.GetValueOrDefault(code), expected - margin, expected + margin);
        }
    }

    [Fact]
    public void Ten_draws_cost_ten_coins_and_give_only_that_machines_prizes_of_the_season()
    {
        // Only the snail matches both the machine and the season. The other rows weigh 99 each, so
        // a draw that ignored either rule would almost surely show within ten.
        _backend.Tables.Replace(
            "GACHA",
            new PrizeRow { GachaType = GachaKind.Rare, ItemCode = Snail, Qty = 1, Rate = 1, Season = 1 },
            new PrizeRow { GachaType = GachaKind.Rare, ItemCode = ItemCodes.Bomb, Qty = 1, Rate = 99, Season = 2 },
            new PrizeRow { GachaType = GachaKind.Normal, ItemCode = ItemCodes.Wool, Qty = 1, Rate = 99 });
        _ann.Edit(player => player.Grant(ItemCodes.GoldCoin, 11));
        _ann.Refresh();

        var answer = _ann.Call(kAPI_NAME_GACHA, kAPI_TYPE_GACHA_RARE, ("SEASON", 1), ("CONTINUATION", 10));

        Assert.Equal(10, answer["OBTAIN_ITEM"]!.AsObject().Count);
        Assert.Equal((10, 1), (_ann.Holding(Snail), _ann.Holding(ItemCodes.GoldCoin)));
    }

    /// <summary>
    /// Each row breaks one condition: 2 draws at once, a season without a window, 9 coins for 10
    /// draws, and 9 free places for 10 dolls.
    /// </summary>
    [Theory]
    [InlineData(ErrorCode.BadValue, 1, 2, 10, 30)]
    [InlineData(ErrorCode.NotAvailable, 2, 1, 10, 30)]
    [InlineData(ErrorCode.NotEnoughItems, 1, 10, 9, 30)]
    [InlineData(ErrorCode.DollInventoryFull, 1, 10, 10, 9)]
    public void A_draw_is_refused(int error, int season, int draws, int coins, int room)
    {
        _ann.Edit(player =>
        {
            player.Grant(ItemCodes.GoldCoin, coins);
            // The size is set relative to the dolls already held, so that room is exactly the
            // number of free places.
            player.State.DollInventorySize = player.State.DollQty + room;
        });

        _ann.AssertRefused(error, kAPI_NAME_GACHA, kAPI_TYPE_GACHA_RARE, ("SEASON", season), ("CONTINUATION", draws));
    }

    [Fact]
    public void The_wool_craft_takes_wool_and_acme_for_each_draw()
    {
        _backend.SetValues((ValueKey.WoolPerCraft, 2), (ValueKey.AcmePerWoolCraft, 30));
        _backend.Tables.Replace("CRAFT_WOOL", new PrizeRow { ItemCode = ItemCodes.RareSkein, Qty = 2, Rate = 1 });
        var (wool, acme) = (_ann.Holding(ItemCodes.Wool), _ann.Holding(ItemCodes.Acme));

        _ann.Call(kAPI_NAME_CRAFT, kAPI_TYPE_CRAFT_WOOL, ("CONTINUATION", 10));

        // Ten draws cost 10 × 2 wool and 10 × 30 acme, and each brings two skeins.
        Assert.Equal((wool - 20, acme - 300), (_ann.Holding(ItemCodes.Wool), _ann.Holding(ItemCodes.Acme)));
        Assert.Equal(20, _ann.Holding(ItemCodes.RareSkein));
    }
}
