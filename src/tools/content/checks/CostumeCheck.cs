/*
 * Asks for unique keys in COSTUME and BALL_SKIN, then goes through both tables and reports what is
 * missing at the row that needs it. Costume pieces are checked in place, and skins in a method
 * that builds their picture names from ball and skin index.
 */
using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>Every costume piece has its picture and a price in feathers, and every skin all that shows it.</summary>
internal sealed class CostumeCheck : ICheck
{
    private const int Looks = 5;

    public void Check(ContentSet content)
    {
        content.RequireUnique("COSTUME", "ITEM_CODE");
        content.RequireUnique("BALL_SKIN", "BALL_INDEX", "SKIN_INDEX");

        // Ball skins are left out here, so their rows need neither a Costume picture nor a price
        // in feathers.
        var pieces = content.Table("COSTUME").Where(row => row.Int("TYPE") != (int)UserItemData.kTYPE.BallSkin);
        foreach (var piece in pieces)
        {
            var price = piece.Child("PAY");
            content.RequirePicture($"Costume/{piece.Int("ITEM_CODE")}", piece.Where);
            content.Require(
                price.Int("ITEM_CODE") == (int)kITEM.Feather && price.Int("QTY") > 0,
                piece.Where,
                "a costume piece is priced in feathers");
        }

        foreach (var skin in content.Table("BALL_SKIN"))
            CheckSkin(content, skin);
    }

    private static void CheckSkin(ContentSet content, Row skin)
    {
        var name = $"{skin.Int("BALL_INDEX")}_{skin.Int("SKIN_INDEX")}";
        // Ball 3 with skin 2 needs nine pictures: four named after 3_2, and one for each look from
        // Ball/3_2_1 to Ball/3_2_5.
        string[] pictures =
        [
            $"Ball/{name}", $"Atlas/BallSkin/{name}", $"Atlas/Costume/{name}_on", $"Atlas/Costume/{name}_off",
            .. Enumerable.Range(1, Looks).Select(look => $"Ball/{name}_{look}"),
        ];
        foreach (var picture in pictures)
            content.RequirePicture(picture, skin.Where);

        var code = skin.Int("ITEM_CODE");
        // Item code 0 marks a skin that needs no product.
        var isSold = content.Table("STORE_REWARD").Any(row => row.Child("REWARD").Int("ITEM_CODE") == code);
        content.Require(code == 0 || isSold, skin.Where, "no product unlocks this skin");
    }
}
