/*
 * Makes items out of what the player gives up. Sew and Compose find a recipe by item code among
 * the kinds they allow and finish in Make, which takes the recipe's prices and grants one item;
 * Compose first takes the dolls the recipe lists. SpinWool uses no recipe: it draws from the wool
 * prizes and counts the deed with the result.
 */
namespace BloomDrop.Backend;

/// <summary>The "craft" function: sewing, composing and spinning wool.</summary>
public static class CraftFunction
{
    [Handles(Api.kAPI_NAME_CRAFT, Api.kAPI_TYPE_CRAFT_SEWING)]
    public static void Sew(Request request) =>
        Make(request.Player, FindRecipe(request, RecipeKind.Normal, RecipeKind.Rare));

    /// <summary>Dolls that are offered beyond what the recipe needs stay with the player.</summary>
    [Handles(Api.kAPI_NAME_CRAFT, Api.kAPI_TYPE_CRAFT_COMPOSE)]
    public static void Compose(Request request)
    {
        var player = request.Player;
        var recipe = FindRecipe(request, RecipeKind.Compose);
        var offered = request.Args.Uids("MATERIALS").ConvertAll(player.Owned);
        // One placed doll among those offered refuses the whole request, even if the recipe would
        // not have used it.
        Refuse.If(offered.Exists(doll => player.IsPlaced(doll.Uid)), ErrorCode.ItemInLobby);

        foreach (var material in recipe.Material)
        {
            // Each doll taken leaves the offered list, so it cannot count twice: a quantity of 2
            // with one matching doll offered is refused in the second round.
            for (var i = 0; i < material.Qty; i++)
            {
                var doll = offered.Find(item => item.ItemCode == material.ItemCode).OrRefuse(ErrorCode.NotEnoughItems);
                offered.Remove(doll);
                player.GiveUp(doll.Uid);
            }
        }

        Make(player, recipe);
    }

    [Handles(Api.kAPI_NAME_CRAFT, Api.kAPI_TYPE_CRAFT_WOOL)]
    public static void SpinWool(Request request)
    {
        var tables = request.Tables;
        var wool = new Item(ItemCodes.Wool, tables.Value(ValueKey.WoolPerCraft));
        var acme = new Item(ItemCodes.Acme, tables.Value(ValueKey.AcmePerWoolCraft));
        request.Player.Count(Deed.CraftWithWool, Lottery.Draw(request, tables.WoolPrizes, wool, acme));
    }

    /// <summary>
    /// The kinds keep the requests apart: a Compose recipe is not found when sewing, so its dolls
    /// cannot be skipped.
    /// </summary>
    private static RecipeRow FindRecipe(Request request, params RecipeKind[] kinds)
    {
        var code = request.Args.Int("ITEM_CODE");
        return request.Tables.Recipes.FirstOrDefault(row => row.ItemCode == code && kinds.Contains(row.Category))
            .OrRefuse();
    }

    private static void Make(Player player, RecipeRow recipe)
    {
        foreach (var price in recipe.Pay)
            player.Pay(price);

        player.Grant(recipe.ItemCode, 1);
    }
}
