namespace BloomDrop.Game;

// The store, VIP levels and the piggy bank. A product looked up by index, type or group must be on sale.
public sealed partial class TableManager
{
    public List<StoreTableData> GetStoreDatas() => m_ListOfStoreData;

    public StoreTableData? GetStoreData(int productIndex) =>
        m_ListOfStoreData.Find(row => row.SALE && row.INDEX == productIndex);

    public StoreTableData? GetStoreData(StoreTableData.kTYPE type) => GetStoreDatas(type).FirstOrDefault();

    public List<StoreTableData> GetStoreDatas(StoreTableData.kTYPE type, bool isOnlyValidTime = false) =>
        m_ListOfStoreData.FindAll(row => row.SALE && row.TYPE == type && (!isOnlyValidTime || row.IsValidTime()));

    public List<StoreTableData> GetStoreDatas(int groupCode) =>
        m_ListOfStoreData.FindAll(row => row.SALE && row.GROUP == groupCode && row.IsValidTime());

    /// <summary>The tabs of the package shop, whether or not anything in them is on sale.</summary>
    public List<int> GetStoreGroups() =>
        m_ListOfStoreData.Select(row => row.GROUP).Where(group => group != 0).Distinct().ToList();

    public List<StoreRewardTableData> GetStoreRewardItemDatas(int index) =>
        m_ListOfStoreRewardData.FindAll(row => row.INDEX == index);

    public ItemData? GetStoreRewardItemData(int index) =>
        m_ListOfStoreRewardData.Find(row => row.INDEX == index)?.REWARD;

    /// <summary>The products other than packages, on sale or not; a change raises the store's badge.</summary>
    public int GetSaleProductCount() =>
        m_ListOfStoreData.Count(row =>
            row.TYPE is not (StoreTableData.kTYPE.Package or StoreTableData.kTYPE.BallPackage));

    /// <summary>Whether a monthly card can be bought; false for the rest of the day after a store visit.</summary>
    public bool IsPurchasableMonthlyProduct() =>
        RedDotManager.Instance.IsActive(RedDotManager.kTYPE.StoreDailyDT)
        && m_ListOfStoreData.Exists(row =>
            row is { LIMITED_TYPE: StoreTableData.kLIMITED_TYPE.MonthlyLimited, MAX_REWARD_COUNT: not 0 }
            && row.IsValid());

    public List<VIPTableData> GetVIPTableDatas() => m_ListOfVIPData;

    public VIPTableData? GetVIPTableData(int level) => m_ListOfVIPData.Find(row => row.LEVEL == level);

    public int GetPiggBankExpUnitByItemType(UIPiggyBank.kITEM_TYPE type) =>
        m_ListOfPiggyBankExpData.Find(row => row.TYPE == (int)type)?.EXP ?? 0;

    public List<PiggyBankRewardTableData> GetPiggyBankRewardDatas(int season) =>
        m_ListOfPiggyBankRewardData.FindAll(row => row.SEASON == season);
}
