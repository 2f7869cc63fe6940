/*
 * Checks the doll tables against each other and against the assets. The keys are tested for
 * uniqueness first, because the later steps look up one row by its code or size. Then each doll,
 * prize, theme, recipe and starting size is checked in turn, and mistakes are reported at the row
 * that holds them. The prizes of both draw tables are gathered once and serve two questions:
 * whether a doll can be obtained, and whether the prize itself is sound.
 */
using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>Every doll can be shown and obtained, and the recipes and the book fit their screens.</summary>
internal sealed class DollCheck : ICheck
{
    /// <summary>
    /// Counts dolls by quantity, so one material with a QTY of 2 fills both slots.
    /// </summary>
    private const int ComposeDollSlots = 2;
    private const int DollsOnShelf = 3;
    private const int SeasonDolls = 2;

    private static readonly string[] PictureFolders = ["Doll", "InventoryDoll", "CollectionDoll", "Atlas/DollFace"];
    private static readonly string[] DrawTables = ["GACHA", "CRAFT_WOOL"];

    public void Check(ContentSet content)
    {
        content.RequireUnique("DOLL", "ITEM_CODE");
        content.RequireUnique("CRAFT", "ITEM_CODE", "CATEGORY");
        content.RequireUnique("DOLL_COLLECTION", "INDEX");
        content.RequireUnique("DOLL_INVENTORY", "LEVEL");
        content.RequireUnique("DOLL_INVENTORY", "SIZE");

        // Recipes join the prizes only as a source of dolls. They stay out of this list because
        // CheckPrize asks for a RATE and would be run on them too.
        var prizes = DrawTables.SelectMany(content.Table).ToList();
        foreach (var doll in content.Table("DOLL"))
            CheckDoll(content, doll, [.. prizes, .. content.Table("CRAFT")]);
        foreach (var prize in prizes)
            CheckPrize(content, prize);
        foreach (var theme in content.Table("DOLL_COLLECTION"))
            CheckTheme(content, theme);

        CheckRecipes(content);
        CheckStartingSize(content);
    }

    private static void CheckDoll(ContentSet content, Row doll, List<Row> sources)
    {
        var code = Code(doll);
        foreach (var folder in PictureFolders)
            content.RequirePicture($"{folder}/{code}", doll.Where);

        var character = content.Table("VN_CHARACTER_INFO").FirstOrDefault(row => row.Int("DOLL") == code);
        // A doll that no character names gives an empty number here, so the missing character is
        // reported as the missing asset Spine/_SkeletonData.asset.
        content.RequireAsset($"Spine/{character?.Int("CHARACTER")}_SkeletonData.asset", doll.Where);
        content.Require(sources.Exists(row => Code(row) == code), doll.Where, "no draw or recipe gives this doll");
    }

    private static void CheckPrize(ContentSet content, Row prize)
    {
        content.Require(prize.Int("RATE") > 0 && prize.Int("QTY") > 0, prize.Where, "a prize needs a RATE and a QTY");

        // The chance table lists items and dolls only, and room is asked for one doll a draw.
        if (Enum.IsDefined((kITEM)Code(prize)))
            return;

        // Only codes that kITEM does not define get this far, so the prize has to be a doll.
        RequireDoll(content, prize);
        content.Require(prize.Int("QTY") == 1, prize.Where, "a draw gives one doll at a time");
    }

    private static void CheckRecipes(ContentSet content)
    {
        // Gathers the dolls of the compose recipes read so far, so the order of the rows in CRAFT
        // matters. After recipes with dolls 1 and 2, then 2 and 3, a third with 1 and 3 is
        // reported, since both are listed already.
        var listed = new HashSet<int>();
        foreach (var recipe in content.Table("CRAFT"))
        {
            RequireDoll(content, recipe);
            // For the other categories it is enough that the doll they make exists.
            if (recipe.Int("CATEGORY") != (int)CraftTableData.kCATEGORY.Compose)
                continue;

            var materials = recipe.Children("MATERIAL").ToList();
            var dolls = materials.FindAll(row => row.Int("TYPE") == (int)UserItemData.kTYPE.Doll);
            var sewn = materials.Count(row => row.Int("TYPE") == (int)UserItemData.kTYPE.SewingDoll);
            materials.ForEach(material => RequireDoll(content, material));
            content.Require(recipe.Children("PAY").Count() == 1, recipe.Where, "composing has exactly one price");
            // The last condition turns away materials that are neither dolls nor sewing dolls, as
            // the two counts then fall short of the whole list. Sewing dolls are counted by row,
            // dolls by quantity.
            content.Require(
                dolls.Sum(row => row.Int("QTY")) <= ComposeDollSlots
                    && sewn <= 1
                    && dolls.Count + sewn == materials.Count,
                recipe.Where,
                "the materials do not fit the compose screen's slots");

            // The first doll placed picks the first recipe that lists it.
            content.Require(
                dolls.Exists(doll => !listed.Contains(Code(doll))), recipe.Where, "the recipe needs a doll of its own");
            // This has to follow the test above, or each recipe would find its own dolls already
            // listed.
            listed.UnionWith(dolls.Select(Code));
        }
    }

    private static void CheckTheme(ContentSet content, Row theme)
    {
        // The list's name and the stories' names are prefixes of keys: "NORMAL" reads NORMAL_LIST
        // and NORMAL_STORY_FILE_NAME. A season theme has a single list but two stories.
        void RequireList(string list, int length, params string[] stories)
        {
            var dolls = theme.Children($"{list}_LIST").ToList();
            content.Require(dolls.Count == length, theme.Where, $"{list}_LIST needs {length} dolls");
            foreach (var code in dolls.Select(Code))
                content.Require(FindDoll(content, code) is not null, theme.Where, $"there is no doll {code}");
            foreach (var story in stories)
                content.RequireAsset($"Scripts/Story/{theme.Text($"{story}_STORY_FILE_NAME")}.json", theme.Where);
        }

        switch ((BaseDollCollectionSlot.kGROUP)theme.Int("GROUP"))
        {
            case BaseDollCollectionSlot.kGROUP.Normal:
                RequireList("NORMAL", DollsOnShelf, "NORMAL");
                RequireList("SPECIAL", DollsOnShelf, "SPECIAL");
                break;
            case BaseDollCollectionSlot.kGROUP.Season:
                RequireList("SEASON", SeasonDolls, "SEASON_NORMAL", "SEASON_SPECIAL");
                break;
            case BaseDollCollectionSlot.kGROUP.Vip:
                RequireList("VIP", DollsOnShelf, "VIP");
                break;
        }
    }

    private static void CheckStartingSize(ContentSet content)
    {
        // With SIZE unique, as Check asks, a starting size matches one inventory level at most.
        var sizes = content.Table("DOLL_INVENTORY").Select(row => row.Int("SIZE")).ToList();
        foreach (var start in content.Table("backend/START"))
        {
            content.Require(
                sizes.Contains(start.Int("DOLL_INVENTORY_SIZE")), start.Where, "DOLL_INVENTORY has no such size");
        }
    }

    /// <summary>
    /// An unknown code gives null, which equals no TYPE, not even 0, so one comparison catches both
    /// a missing doll and a doll of another type.
    /// </summary>
    private static void RequireDoll(ContentSet content, Row item) => content.Require(
        FindDoll(content, Code(item))?.Int("TYPE") == item.Int("TYPE"),
        item.Where,
        $"there is no doll {Code(item)} of TYPE {item.Int("TYPE")}");

    /// <summary>
    /// Null when no row has the code, and the first row when several do.
    /// </summary>
    private static Row? FindDoll(ContentSet content, int code) =>
        content.Table("DOLL").FirstOrDefault(row => Code(row) == code);

    private static int Code(Row row) => row.Int("ITEM_CODE");
}
