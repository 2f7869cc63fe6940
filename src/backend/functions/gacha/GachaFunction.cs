/*
 * Draws prizes for the normal and the rare gacha, each with its own pay item and price from the
 * value table. Both handlers go through Draw, which checks the season, picks the prize rows and
 * leaves the payment item and rows to Lottery.Draw. The number that comes back feeds the normal
 * gacha's deed; the rare one drops it.
 */
namespace BloomDrop.Backend;

/// <summary>The "gacha" function.</summary>
public static class GachaFunction
{
    [Handles(Api.kAPI_NAME_GACHA, Api.kAPI_TYPE_GACHA_NORMAL)]
    public static void DrawNormal(Request request)
    {
        var draws = Draw(request, GachaKind.Normal, ValueKey.NormalGachaPayItem, ValueKey.NormalGachaPrice);
        request.Player.Count(Deed.DrawNormalGacha, draws);
    }

    [Handles(Api.kAPI_NAME_GACHA, Api.kAPI_TYPE_GACHA_RARE)]
    public static void DrawRare(Request request) =>
        Draw(request, GachaKind.Rare, ValueKey.RareGachaPayItem, ValueKey.RareGachaPrice);

    private static int Draw(Request request, GachaKind kind, int payItemKey, int priceKey)
    {
        // The chance table that the player read was that of the season which the game names.
        var season = request.Player.World.Window(ContentKind.Season).Value;
        Refuse.Unless(request.Args.Int("SEASON") == season, ErrorCode.NotAvailable);

        var tables = request.Tables;
        // Rows with Season 0 belong to all seasons: in season 5, rows of 0 and 5 are drawn from
        // and those of 4 are not.
        var prizes = tables.GachaPrizes
            .Where(row => row.GachaType == kind && (row.Season == 0 || row.Season == season));
        return Lottery.Draw(request, [.. prizes], new Item(tables.Value(payItemKey), tables.Value(priceKey)));
    }
}
