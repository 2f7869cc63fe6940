namespace BloomDrop.Game;

/// <summary>A product of the store.</summary>
public class StoreTableData
{
    private const int kTEXT_QUANTITY = 11211;

    public enum kTYPE
    {
        None = 0,
        Normal = 1,
        CatChip = 2,
        Acme = 3,
        SubCoin = 4,
        SeasonPass = 8,
        Package = 9,
        BallPackage = 10,
        Vip = 13,
    }

    public enum kLIMITED_TYPE
    {
        None = 0,
        Limited = 1,
        DailyLimited = 2,
        WeeklyLimited = 3,
        Subscribe = 4,
        EpisodeLimited = 5,
        SubCoin = 6,
        Season = 7,
        MonthlyLimited = 8,
    }

    public int INDEX;

    /// <summary>The id of the product at a payment service; empty for none.</summary>
    public string PID = "";

    public bool SALE;
    public int DISCOUNT;
    public LanguageStringData NAME = new();
    public LanguageStringData EXPLAIN = new();
    public int BONUS;
    public int SORT;
    public kTYPE TYPE;
    public int GROUP;
    public int VIP_EXP;
    public kLIMITED_TYPE LIMITED_TYPE;

    /// <summary>The purchases allowed in each period; 0 for no limit.</summary>
    public int LIMITED_VALUE;

    public int MAX_REWARD_COUNT;

    /// <summary>From when a first purchase pays extra, on the UTC+9 scale; 0 for never.</summary>
    public long FIRST_PRIVILEGE;

    public int LEVEL;
    public DateTimeData DATE = new();

    /// <summary>The price; its item code is 0 when the product has none inside the game.</summary>
    public ItemData PAY = new();

    public StoreLive2DData LIVE2D = new();
    public PositionData TITLE_POSITION = new();

    private static UserData User => DataManager.Instance.UserData;

    public bool IsValidTime() => DATE.IsValid(NetworkManager.Instance.GetCurrentKoreaTime());

    /// <summary>Whether the player can buy it now: level, sale window, price and purchase limit.</summary>
    public bool IsValid() =>
        IsOnOffer() && (PAY.ITEM_CODE == 0 || DataManager.Instance.HasItemQty(PAY, isToast: false));

    /// <summary>Whether the player could buy it now, if they held the price.</summary>
    public bool IsOnOffer()
    {
        if (User.PROFILE.LEVEL < LEVEL || !IsValidTime())
            return false;
        if (LIMITED_TYPE == kLIMITED_TYPE.EpisodeLimited)
            return User.GetPurchaseCount(INDEX) < User.GetOpenEpisodeCount();

        var limit = GetLimitedValue();
        return limit == 0 || User.GetPurchaseCount(INDEX) < limit;
    }

    /// <summary>The purchase limit; that of the two energy products follows the VIP level.</summary>
    public int GetLimitedValue()
    {
        var isEnergy = INDEX is Constants.kSTORE_INDEX_CAT_CHIP_TO_ENERGY or Constants.kSTORE_INDEX_ACME_TO_ENERGY;
        if (LIMITED_VALUE == 0 || !isEnergy)
            return LIMITED_VALUE;

        return TableManager.Instance.GetVIPTableData(User.VIP.LEVEL)?.MAX_PURCHASE_AP_COUNT ?? LIMITED_VALUE;
    }

    /// <summary>The purchases left in this period; always 1 for a product without a kind of limit.</summary>
    public int GetPurchaseable() =>
        LIMITED_TYPE == kLIMITED_TYPE.None ? 1 : GetLimitedValue() - User.GetPurchaseCount(INDEX);

    /// <summary>Whether the next purchase is the first since the privilege began.</summary>
    public bool IsPrivilege()
    {
        if (FIRST_PRIVILEGE == 0 || NetworkManager.Instance.GetCurrentKoreaTime() < FIRST_PRIVILEGE)
            return false;

        var lastPurchase = User.GetLastPurchaseDT(INDEX);
        return lastPurchase == 0 || GameCalendar.ToKoreaScale(lastPurchase) < FIRST_PRIVILEGE;
    }

    /// <summary>The description: "100+50" while something extra is paid, else the row's text or its quantity.</summary>
    public string GetExplain()
    {
        var rewards = TableManager.Instance.GetStoreRewardItemDatas(INDEX);
        var baseQty = rewards.Find(row => !row.PRIVILEGE && !row.BONUS)?.REWARD.QTY;
        if (IsPrivilege())
            return WithExtra(row => row.PRIVILEGE);
        if (BONUS != 0)
            return WithExtra(row => row.BONUS);

        var explain = EXPLAIN.GetString();
        return explain.Length == 0 && baseQty is { } qty ? Quantity(qty) : explain;

        string WithExtra(Predicate<StoreRewardTableData> isExtra) =>
            Quantity($"{baseQty ?? 0}+{rewards.Find(isExtra)?.REWARD.QTY ?? 0}");
    }

    private static string Quantity(object amount) => Texts.Format(kTEXT_QUANTITY, amount);
}
