/*
 * Answers lookups about inventory items, costumes, ball skins, crafting, the gacha and profile
 * pieces from the loaded table lists. Searches for one row take the first match and give null, 0
 * or an empty string when there is none. Searches for several rows give an empty list instead.
 * Some methods hand out the table's list itself while others build a new one, so a result should
 * not be changed by its caller.
 */
namespace BloomDrop.Game;

// Items, costumes, crafting, the gacha and the pieces of the profile.
public sealed partial class TableManager
{
    private const int kTEXT_BALL_SKIN_NAME = 10910;

    /// <summary>The codes of the balls' names, by ball and skin. A ball with one name keeps it in any skin.</summary>
    private static readonly int[][] kBALL_NAME_TEXTS =
    [
        [901, 902, 903, 918],
        [904, 905, 906, 919],
        [907, 908, 909, 920],
        [910], [911], [912], [913], [914], [915], [916], [917],
    ];

    public List<ItemInventoryTableData> GetItemInventoryTableDatas(int category) =>
        m_ListOfItemInventoryData.FindAll(row => row.CATEGORY == category);

    /// <summary>Free cat chips share the row of the cat chips.</summary>
    public ItemInventoryTableData? GetItemInventoryTableData(int itemCode)
    {
        // The code is translated before the search, so the returned row carries the cat chip's
        // ITEM_CODE and not the one asked for.
        var listedCode = itemCode == (int)kITEM.FreeCatChip ? (int)kITEM.CatChip : itemCode;
        return m_ListOfItemInventoryData.Find(row => row.ITEM_CODE == listedCode);
    }

    public List<CostumeTableData> GetCostumes(int level) => m_ListOfCostumeData.FindAll(row => row.LEVEL == level);

    public List<CostumeTableData> GetCostumes(UserItemData.kTYPE type) =>
        m_ListOfCostumeData.FindAll(row => row.TYPE == type);

    public CostumeTableData? GetCostume(int itemCode) => m_ListOfCostumeData.Find(row => row.ITEM_CODE == itemCode);

    public int GetCostumeCount() => m_ListOfCostumeData.Count;

    public List<BallSkinTableData> GetBallSkinDatas() => m_ListOfBallSkinData.FindAll(row => row.ACTIVE);

    /// <summary>
    /// Looks at inactive rows too, unlike GetBallSkinDatas, so the index may belong to a ball that
    /// list leaves out.
    /// </summary>
    public int GetLastBallIndex() => m_ListOfBallSkinData.MaxBy(row => row.BALL_INDEX)?.BALL_INDEX ?? 0;

    public string GetBallSkinName(int ballIndex, int skinIndex)
    {
        var names = kBALL_NAME_TEXTS.ElementAtOrDefault(ballIndex) ?? [];
        // Ball 0 with skin 3 gives 918, and ball 3 gives 910 for any skin. A ball or skin outside
        // the table does not throw but gives code 0.
        var code = names is [var only] ? only : names.ElementAtOrDefault(skinIndex);
        return Texts.Format(kTEXT_BALL_SKIN_NAME, Texts.Get(code));
    }

    public CraftTableData? GetCraftData(int itemCode, CraftTableData.kCATEGORY category) =>
        m_ListOfCraftData.Find(row => row.CATEGORY == category && row.ITEM_CODE == itemCode);

    /// <summary>
    /// A material used by several crafts of the category yields only the first of them.
    /// </summary>
    public CraftTableData? GetCraftDataWithMaterial(int materialItemCode, CraftTableData.kCATEGORY category) =>
        m_ListOfCraftData.Find(row => row.CATEGORY == category && row.HasMaterial(materialItemCode));

    public List<CraftTableData> GetCraftDatas(CraftTableData.kCATEGORY category) =>
        m_ListOfCraftData.FindAll(row => row.CATEGORY == category);

    public bool IsComposeMaterial(int itemCode) =>
        GetCraftDataWithMaterial(itemCode, CraftTableData.kCATEGORY.Compose) != null;

    public List<ProbabilityData> GetWoolCraftProbabilityDatas() => m_ListOfCraftWoolData;

    /// <summary>
    /// Types other than Wool are false without a look at the table.
    /// </summary>
    public bool IsChanceUp(UICraft.kTYPE type) =>
        type == UICraft.kTYPE.Wool && m_ListOfCraftWoolData.Exists(row => row.IsChanceUp());

    public bool IsChanceUp(GachaTableData.kGACHA_TYPE type) =>
        m_ListOfGachaData.Exists(row => row.GACHA_TYPE == type && row.IsChanceUp());

    /// <summary>
    /// Rows of season 0 count in every season: asking for season 3 gives those of seasons 0 and 3.
    /// The result is a new list.
    /// </summary>
    public List<ProbabilityData> GetGachaProbabilityDatas(int season, GachaTableData.kGACHA_TYPE type) =>
        [.. m_ListOfGachaData.Where(row => row.GACHA_TYPE == type && (row.SEASON == 0 || row.SEASON == season))];

    /// <summary>
    /// The latest DT among all gacha rows, whatever their type or season, or 0 for an empty table.
    /// </summary>
    public long GetNewGachaItemDT() => m_ListOfGachaData.MaxBy(row => row.DT)?.DT ?? 0;

    public bool IsIncludeDollInGachaReward(GachaTableData.kGACHA_TYPE type) =>
        m_ListOfGachaData.Exists(row => row.GACHA_TYPE == type && row.IsDoll());

    public int GetDefaultProfilePhoto() => m_ListOfProfilePhotoData.Find(row => row.DEFAULT)?.ITEM_CODE ?? 0;

    public List<ProfilePhotoTableData> GetProfilePhotoDatas() => m_ListOfProfilePhotoData;

    public ProfilePhotoTableData? GetProfilePhotoData(int photoIndex) =>
        m_ListOfProfilePhotoData.Find(row => row.ITEM_CODE == photoIndex);

    public List<ProfileFrameTableData> GetProfileFrameDatas() => m_ListOfProfileFrameData;

    public ProfileFrameTableData? GetProfileFrameData(int itemCode) =>
        m_ListOfProfileFrameData.Find(row => row.ITEM_CODE == itemCode);

    public string GetProfileFrameName(int itemCode) =>
        GetProfileFrameData(itemCode)?.ITEM_EXPLAIN.GetOriginString() ?? "";

    public List<ProfileTitleTableData> GetProfileTitleDatas() => m_ListOfProfileTitleData;

    /// <summary>
    /// An unknown title gives an empty string, so use IsProfileTitle to tell whether a row exists.
    /// </summary>
    public string GetProfileTitle(int titleIndex) =>
        m_ListOfProfileTitleData.Find(row => row.ITEM_CODE == titleIndex)?.SCRIPT.GetString() ?? "";

    public bool IsProfileTitle(int titleIndex) => m_ListOfProfileTitleData.Exists(row => row.ITEM_CODE == titleIndex);
}
