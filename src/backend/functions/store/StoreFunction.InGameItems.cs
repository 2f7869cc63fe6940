/*
 * Sells single-game items for one of two currencies, at a price looked up for the item and
 * multiplied by the quantity.
 */
namespace BloomDrop.Backend;

public static partial class StoreFunction
{
    /// <summary>The items sold before a game: the VALUE row of each one's price, and what it is paid in.</summary>
    private static readonly Dictionary<int, (int PriceKey, int Currency)> InGameItems = new()
    {
        [ItemCodes.Shuffle] = (1010, ItemCodes.Acme),
        [ItemCodes.BigBall] = (1011, ItemCodes.Acme),
        [ItemCodes.Bomb] = (1012, ItemCodes.Acme),
        [ItemCodes.Eraser] = (1013, ItemCodes.Acme),
        [ItemCodes.Evolution] = (1014, ItemCodes.CatChip),
        [ItemCodes.FeatherFever] = (1015, ItemCodes.CatChip),
        [ItemCodes.ScoreFever] = (1016, ItemCodes.CatChip),
        [ItemCodes.MagicalEraser] = (1017, ItemCodes.CatChip),
    };

    [Handles(Api.kAPI_NAME_STORE, Api.kAPI_TYPE_STORE_PURCHASE_INGAME_ITEM)]
    public static void PurchaseInGameItem(Request request)
    {
        var code = request.Args.Int("ITEM_CODE");
        var qty = request.Args.Int("QTY", min: 1);
        // The dictionary is also the list of what may be bought here: any other code is refused
        // before anything is paid.
        Refuse.Unless(InGameItems.TryGetValue(code, out var offer), ErrorCode.BadValue);

        // The offer holds the key of the price, not the price itself: if row 1010 says 5, three
        // shuffles cost 15.
        request.Player.Pay(new Item(offer.Currency, request.Tables.Value(offer.PriceKey)).Times(qty));
        request.Player.Grant(code, qty);
    }
}
