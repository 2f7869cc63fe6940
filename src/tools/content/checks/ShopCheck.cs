/*
 * Goes through the products in STORE, joins each with its STORE_REWARD rows by INDEX, and checks
 * its terms and then its pictures. Prices and rewards are compared in one unit, acme, by way of
 * the Worth table, so that no product pays back more currency than it costs. The rewards of VIP
 * levels and of the piggy bank are checked separately, for pictures and EXP only.
 */
using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>Every product can be bought and shown, and no chain of purchases makes money.</summary>
internal sealed class ShopCheck : ICheck
{
    /// <summary>What each currency that products are priced in is worth, in acme.</summary>
    private static readonly Dictionary<kITEM, int> Worth = new()
    {
        [kITEM.Acme] = 1,
        [kITEM.Feather] = 1,
        [kITEM.SubCoin] = 10,
        [kITEM.CatChip] = 20,
        [kITEM.FreeCatChip] = 20,
    };

    public void Check(ContentSet content)
    {
        content.RequireUnique("STORE", "INDEX");
        foreach (var product in content.Table("STORE"))
        {
            var rewards = content.Table("STORE_REWARD").Where(row => row.Int("INDEX") == product.Int("INDEX")).ToList();
            CheckTerms(content, product, rewards);
            CheckPictures(content, product);
        }

        foreach (var reward in content.Table("VIP").SelectMany(level => level.Children("REWARD")))
        {
            if (reward.Int("TYPE") == 0)
                content.RequirePicture($"Atlas/Vip/{reward.Int("ITEM_CODE")}", reward.Where);
        }

        foreach (var row in content.Table("PIGGY_BANK_REWARD"))
            content.RequirePicture($"Atlas/PiggyBank/{row.Child("REWARD").Int("ITEM_CODE")}_click_off", row.Where);
        foreach (var row in content.Table("PIGGY_BANK_EXP"))
            content.Require(row.Int("EXP") > 0, row.Where, "EXP must be above 0");
    }

    /// <summary>
    /// Anything that is not in Worth counts as 0, so dolls and other items add nothing to what a
    /// product pays. Five cat chips come to 100 acme. The cast comes before the multiplication, so
    /// large quantities do not overflow an int.
    /// </summary>
    private static long WorthOf(Row item) =>
        (long)Worth.GetValueOrDefault((kITEM)item.Int("ITEM_CODE")) * item.Int("QTY");

    private static void CheckTerms(ContentSet content, Row product, List<Row> rewards)
    {
        var needsLimit = product.Int("LIMITED_TYPE") != 0;
        var isPass = (StoreTableData.kTYPE)product.Int("TYPE") == StoreTableData.kTYPE.SeasonPass;
        content.Require(!needsLimit || product.Int("LIMITED_VALUE") > 0, product.Where, "a limit must be above 0");
        // A season pass may do without a base row, meaning one that is neither PRIVILEGE nor
        // BONUS.
        content.Require(
            isPass || rewards.Exists(row => !row.Flag("PRIVILEGE") && !row.Flag("BONUS")),
            product.Where,
            "the product has no base row in STORE_REWARD");

        foreach (var row in rewards)
        {
            // The rod has an item code for its cut scene only; no button spends one.
            var isRod = (kITEM)row.Child("REWARD").Int("ITEM_CODE") == kITEM.InGameWilliamRob;
            content.Require(!isRod, row.Where, "a player has no use for this item");
        }

        // A row of TYPE 0 is counted once. Any other is counted as if it were paid
        // MAX_REWARD_COUNT times, the most that the product allows.
        long Paid(Func<Row, bool> which) => rewards.Where(which).Sum(row =>
            WorthOf(row.Child("REWARD")) * (row.Int("TYPE") == 0 ? 1 : product.Int("MAX_REWARD_COUNT")));

        // A purchase pays its privilege or its bonus, never both.
        var best = Math.Max(Paid(row => !row.Flag("BONUS")), Paid(row => !row.Flag("PRIVILEGE")));
        var price = WorthOf(product.Child("PAY"));
        // The price comes to 0 both for a currency outside Worth and for a QTY of 0.
        content.Require(price > 0, product.Where, $"the price must be in one of {string.Join(", ", Worth.Keys)}");
        // With a base of 100 acme, a privilege of 50 and a bonus of 30, best is the larger of 150
        // and 130, so a price of 150 passes and one of 149 does not.
        content.Require(best <= price, product.Where, $"it pays currency worth {best} acme for {price}");
    }

    private static void CheckPictures(ContentSet content, Row product)
    {
        var index = product.Int("INDEX");
        // The first half compares the numbers of kTYPE, so a kind with a number up to SubCoin's
        // falls under it, and renumbering the members changes who needs these pictures.
        if ((StoreTableData.kTYPE)product.Int("TYPE") is <= StoreTableData.kTYPE.SubCoin or StoreTableData.kTYPE.Vip)
        {
            var currency = product.Child("PAY").Int("ITEM_CODE");
            content.RequirePicture($"Store/{index}", product.Where);
            content.RequirePicture($"Atlas/Store/btn_purchase_{currency}_on", product.Where);
        }

        // Only products of a group need the package pictures. The text goes by the GROUP number,
        // the pictures by the product's INDEX.
        if (product.Int("GROUP") == 0)
            return;

        content.RequireServerText(product.Int("GROUP"), product.Where);
        foreach (var folder in (string[])["Package", "Package/BG", "Package/English", "Atlas/Package"])
            content.RequirePicture($"{folder}/{index}", product.Where);
    }
}
