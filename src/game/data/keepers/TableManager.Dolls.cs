/*
 * Answers lookups about dolls, their inventory steps, the collection book and doll messages from
 * the loaded table lists. Searches are linear and the first matching row wins, so row order
 * matters if keys repeat. A missing row gives null, false or a neutral default such as None or 0,
 * which callers have to expect.
 */
namespace BloomDrop.Game;

// Dolls, their inventory and the collection book.
public sealed partial class TableManager
{
    public List<DollTableData> GetDollDatas() => m_ListOfDollData;

    public DollTableData? GetDollData(int itemCode) => m_ListOfDollData.Find(row => row.ITEM_CODE == itemCode);

    public UserItemData.kTYPE GetDollType(int itemCode) => GetDollData(itemCode)?.TYPE ?? UserItemData.kTYPE.None;

    /// <summary>
    /// Also false for a code without a row, because the pattern does not match null.
    /// </summary>
    public bool IsSeasonDoll(int itemCode) => GetDollData(itemCode) is { SEASON: not 0 };

    public DollInventoryTableData? GetDollInventoryData(int level) =>
        m_ListOfDollInventoryData.Find(row => row.LEVEL == level);

    /// <summary>
    /// The size has to match exactly: with steps of 10 and 20, a size of 15 gives null.
    /// </summary>
    public DollInventoryTableData? GetDollInventoryDataAtSize(int size) =>
        m_ListOfDollInventoryData.Find(row => row.SIZE == size) is { } step ? GetDollInventoryData(step.LEVEL) : null;

    public List<DollCollectionData> GetDollCollectionDatas() => m_ListOfDollCollectionData;

    public DollCollectionData? GetDollCollectionData(string storyFile) =>
        m_ListOfDollCollectionData.Find(row => row.HasStory(storyFile));

    /// <summary>
    /// A doll in no collection gets 0, the same as one whose row has a SORT of 0.
    /// </summary>
    public int GetSortByDollItemCode(int dollItemCode) =>
        m_ListOfDollCollectionData.Find(row => row.HasDoll(dollItemCode))?.SORT ?? 0;

    /// <summary>Whether a normal or special list names the doll; the VIP and season lists do not count.</summary>
    public bool IsCollectionDoll(int itemCode) =>
        m_ListOfDollCollectionData.Exists(row => row.HasRegularDoll(itemCode));

    public bool IsNormalTheater(string storyFile) =>
        m_ListOfDollCollectionData.Exists(row => row.NORMAL_STORY_FILE_NAME == storyFile);

    public bool IsSpecialTheater(string storyFile) =>
        m_ListOfDollCollectionData.Exists(row => row.SPECIAL_STORY_FILE_NAME == storyFile);

    /// <summary>The doll's place in the book; the default place when the table has none.</summary>
    public DollCollectionLocalData GetDollCollectionLocalData(int itemCode) =>
        m_ListOfDollCollectionLocalData.Find(row => row.ITEM_CODE == itemCode)
        ?? new DollCollectionLocalData { ITEM_CODE = itemCode };

    public DollMessageTableData? GetDollMessageTableData(int index) =>
        m_ListOfDollMessageData.Find(row => row.INDEX == index);
}
