/*
 * Names the tables behind prize draws, crafting, ball skins and the doll book, as typed calls to
 * Rows, which parses on first use.
 */
namespace BloomDrop.Backend;

public sealed partial class Tables
{
    public IReadOnlyList<PrizeRow> GachaPrizes => Rows<PrizeRow>("GACHA");
    public IReadOnlyList<PrizeRow> WoolPrizes => Rows<PrizeRow>("CRAFT_WOOL");
    public IReadOnlyList<RecipeRow> Recipes => Rows<RecipeRow>("CRAFT");
    public IReadOnlyList<BallSkinRow> BallSkins => Rows<BallSkinRow>("BALL_SKIN");
    public IReadOnlyList<DollCollectionRow> DollCollections => Rows<DollCollectionRow>("DOLL_COLLECTION");
}
