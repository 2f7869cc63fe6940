namespace BloomDrop.Backend;

/// <summary>The draws of the gacha and of the wool craft.</summary>
public static class Lottery
{
    private const int ManyDraws = 10;

    /// <summary>Takes the price of one draw or ten, then grants a prize for each.</summary>
    /// <returns>How many draws were made.</returns>
    public static int Draw(Request request, IReadOnlyList<PrizeRow> prizes, params Item[] priceOfOne)
    {
        var player = request.Player;
        var draws = request.Args.Int("CONTINUATION");
        Refuse.Unless(draws is 1 or ManyDraws, ErrorCode.BadValue);
        Refuse.Unless(prizes.Any(prize => prize.RateAt(player.Now) > 0), ErrorCode.NotAvailable);

        foreach (var price in priceOfOne)
            player.Pay(price.Times(draws));

        // Asked before the dice fall, or a full inventory could be used to throw dolls back and draw again.
        if (prizes.Any(prize => prize.Type.IsDoll()))
            player.RequireRoom(ItemKind.Doll, draws);

        for (var i = 0; i < draws; i++)
        {
            var prize = Pick(prizes, player.Now, player.World.Random);
            player.Grant(new Item(prize.ItemCode, prize.Qty, prize.Type));
        }

        return draws;
    }

    /// <summary>One prize, as likely as its share of all the rates at that time.</summary>
    public static PrizeRow Pick(IReadOnlyList<PrizeRow> prizes, long time, Random random)
    {
        var ticket = random.Next(prizes.Sum(prize => prize.RateAt(time)));
        var index = 0;
        while (ticket >= prizes[index].RateAt(time))
            ticket -= prizes[index++].RateAt(time);

        return prizes[index];
    }
}
