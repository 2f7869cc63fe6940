/*
 * Sells costume pieces and keeps what each ball wears. SaveSkins stores the chosen skin of a ball
 * in the player's BallSkin, and Equip reads it back to decide which entry of the player's Costume
 * it writes. Buy and Equip both weigh the copies held against the outfits that use them, so one
 * copy dresses one wearer and a further copy is sold only when none is spare.
 */
namespace BloomDrop.Backend;

/// <summary>The "costume" function: what the balls wear, and their skins.</summary>
public static class CostumeFunction
{
    private const int BallsWithSkins = 3;
    private const int LastBall = 10;

    /// <summary>Skins have rows only for their names; they are sold in the store's ball packages.</summary>
    [Handles(Api.kAPI_NAME_COSTUME, Api.kAPI_TYPE_COSTUME_BUY)]
    public static void Buy(Request request)
    {
        var player = request.Player;
        var code = request.Args.Int("ITEM_CODE");
        var piece = request.Tables.Costumes.FirstOrDefault(row => row.ItemCode == code).OrRefuse();
        Refuse.If(piece.Type == ItemKind.BallSkin, ErrorCode.NotAvailable);
        Refuse.If(player.State.Profile.Level < piece.Level, ErrorCode.LevelTooLow);

        // The costume screen shows a price in place of the wear button only once every copy is worn.
        Refuse.If(player.Holding(code) > Wearers(player, code), ErrorCode.NotAvailable);

        player.Pay(piece.Pay);
        player.Grant(code, 1);
        if (piece.Pay.ItemCode == ItemCodes.Feather)
            player.Count(ConditionKind.BuyItemByFeather);
    }

    /// <summary>Saves the outfit of one ball in its current skin. Every wearer needs a copy of its own.</summary>
    [Handles(Api.kAPI_NAME_COSTUME, Api.kAPI_TYPE_COSTUME_EQUIP)]
    public static void Equip(Request request)
    {
        var player = request.Player;
        var outfits = player.State.Costume;
        var ball = request.Args.Int("BALL_INDEX", max: LastBall);
        // Outfits are kept per ball and skin: ball 2 in skin 1 is "2_1", and a ball with no saved
        // skin counts as skin 0. A change of skin therefore leaves the other skin's outfit stored,
        // and its pieces stay in use.
        var wearer = $"{ball}_{player.State.BallSkin.GetValueOrDefault(ball)}";

        // Reads one slot, where code 0 leaves it bare. The outfit being replaced is not counted,
        // so saving it unchanged needs no second copy; with two copies held and two other outfits
        // wearing the piece, 2 > 2 fails and the request is refused.
        int Piece(string key, ItemKind slot, Func<Outfit, int> worn)
        {
            var code = request.Args.Int(key);
            if (code == 0)
                return 0;

            var otherWearers = outfits.Count(other => other.Key != wearer && worn(other.Value) == code);
            Refuse.Unless(request.Tables.KindOf(code) == slot, ErrorCode.BadValue);
            Refuse.Unless(player.Holding(code) > otherWearers, ErrorCode.NotEnoughItems);
            return code;
        }

        outfits[wearer] = new Outfit
        {
            FaceItem = Piece("FACE_ITEM", ItemKind.Face, outfit => outfit.FaceItem),
            HatItem = Piece("HAT_ITEM", ItemKind.Hat, outfit => outfit.HatItem),
            EyeItem = Piece("EYE_ITEM", ItemKind.Eye, outfit => outfit.EyeItem),
            NeckItem = Piece("NECK_ITEM", ItemKind.Neck, outfit => outfit.NeckItem),
        };
    }

    [Handles(Api.kAPI_NAME_COSTUME, Api.kAPI_TYPE_COSTUME_SAVE_SKIN)]
    public static void SaveSkins(Request request)
    {
        for (var ball = 0; ball < BallsWithSkins; ball++)
        {
            var skin = request.Args.Int($"SKIN_INDEX_{ball}");
            if (skin != 0)
                RequireSkin(request.Player, ball, skin);

            request.Player.State.BallSkin[ball] = skin;
        }
    }

    private static int Wearers(Player player, int code) => player.State.Costume.Values.Count(
        outfit => outfit.FaceItem == code || outfit.HatItem == code || outfit.EyeItem == code || outfit.NeckItem == code);

    /// <summary>
    /// An offered skin whose row has item code 0 needs no purchase; any other must be held.
    /// </summary>
    private static void RequireSkin(Player player, int ball, int skin)
    {
        var offered = player.Tables.BallSkins
            .FirstOrDefault(row => row.Active && row.BallIndex == ball && row.SkinIndex == skin)
            .OrRefuse();
        Refuse.Unless(offered.ItemCode == 0 || player.Holding(offered.ItemCode) > 0, ErrorCode.NotOwned);
    }
}
