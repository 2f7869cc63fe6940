namespace BloomDrop.Game;

// Purchases and their limits, VIP and the piggy bank. Days, weeks and months turn at midnight in UTC+9.
public partial class UserData
{
    private const long kWEEK = 7 * GameCalendar.Day;
    private const long kLONGEST_MONTH = 31 * GameCalendar.Day;

    private static long Now => NetworkManager.Instance.GetCurrentTime();

    // The start of the piggy bank's window when the backend last answered; none before the first answer.
    private long? m_PiggyBankToldIn;

    /// <summary>The purchases of a product that count against its limit now; 0 when it is not on sale.</summary>
    public int GetPurchaseCount(int index) => Tables.GetStoreData(index)?.LIMITED_TYPE switch
    {
        null => 0,
        StoreTableData.kLIMITED_TYPE.DailyLimited => GetDailyPurchaseCount(index),
        StoreTableData.kLIMITED_TYPE.WeeklyLimited => GetWeeklyPurchaseCount(index),
        StoreTableData.kLIMITED_TYPE.MonthlyLimited => GetMonthlyPurchaseCount(index),
        StoreTableData.kLIMITED_TYPE.Subscribe => GetSubScribePurchaseCount(index),
        StoreTableData.kLIMITED_TYPE.SubCoin => GetSubcoinPurchaseCount(index),
        StoreTableData.kLIMITED_TYPE.Season => GetSeasonPurchaseCount(index),
        _ => PurchaseTimes(index).Count(),
    };

    public int GetDailyPurchaseCount(int index) =>
        PurchaseTimes(index).Count(dt => GameCalendar.StartOfDay(dt) == GameCalendar.StartOfDay(Now));

    public int GetWeeklyPurchaseCount(int index) =>
        PurchaseTimes(index).Count(dt => dt > GameCalendar.StartOfWeek(Now));

    public int GetMonthlyPurchaseCount(int index) =>
        PurchaseTimes(index).Count(dt => GameCalendar.StartOfMonth(dt) == GameCalendar.StartOfMonth(Now));

    /// <summary>1 while a purchase of the product is still paying out, else 0.</summary>
    public int GetSubScribePurchaseCount(int index)
    {
        var end = GetProvideEnd(index);
        return end >= Now && PurchaseTimes(index).Any(dt => dt < end) ? 1 : 0;
    }

    public int GetSubcoinPurchaseCount(int index) =>
        CountPurchasesDuring(ContentDateTableData.kTYPE.SubCoinExchange, index);

    public int GetSeasonPurchaseCount(int index) => CountPurchasesDuring(ContentDateTableData.kTYPE.Season, index);

    /// <summary>Whether the pass with that store row was bought in this season.</summary>
    public bool HasSeasonPass(int storeIndex) => GetSeasonPurchaseCount(storeIndex) > 0;

    public long GetLastPurchaseDT(int index) => PurchaseTimes(index).DefaultIfEmpty().Max();

    /// <summary>The whole seconds until a product's limit lifts; 0 when it can be bought or never lifts.</summary>
    public long GetRePurchasableTime(StoreTableData data)
    {
        if (data.IsValid())
            return 0;

        var now = Now;
        var liftsAt = data.LIMITED_TYPE switch
        {
            StoreTableData.kLIMITED_TYPE.DailyLimited => GameCalendar.StartOfDay(now) + GameCalendar.Day,
            StoreTableData.kLIMITED_TYPE.WeeklyLimited => GameCalendar.StartOfWeek(now) + kWEEK,
            StoreTableData.kLIMITED_TYPE.MonthlyLimited =>
                GameCalendar.StartOfMonth(GameCalendar.StartOfMonth(now) + kLONGEST_MONTH),
            StoreTableData.kLIMITED_TYPE.Subscribe => GetProvideEnd(data.INDEX),
            _ => now,
        };
        return Math.Max(0, liftsAt - now) / GameCalendar.Second;
    }

    /// <summary>False while the lobby should point at an unused first-purchase privilege.</summary>
    public bool IsPrivilegeProductPurchased() =>
        !RedDotManager.Instance.IsActive(RedDotManager.kTYPE.StoreDailyDT)
        || PURCHASE.Exists(purchase => Tables.GetStoreData(purchase.INDEX) is { FIRST_PRIVILEGE: not 0 });

    public bool IsVipLevelUpAble() => Tables.GetVIPTableData(VIP.LEVEL + 1)?.NEED_EXP < VIP.EXP;

    /// <summary>The piggy bank of the running season, which is added when there is none.</summary>
    public UserPiggyBankData GetPiggyBankData()
    {
        var season = Tables.GetContentValue(ContentDateTableData.kTYPE.PiggyBank);

        // A window's number comes round again, and the bank kept under it is that of the earlier window, which the
        // backend drops at its next request. Till one is answered, the clock alone tells that the window has turned.
        if (season != 0 && m_PiggyBankToldIn is { } told && told != PiggyBankWindowStart)
            return new UserPiggyBankData { INDEX = season };

        return PIGGY_BANK.FindOrAdd(bank => bank.INDEX == season, () => new UserPiggyBankData { INDEX = season });
    }

    /// <summary>
    /// An answer was merged: the backend brings the player up to now before it answers, so the banks kept are those
    /// it has after entering the window that the clock is in.
    /// </summary>
    public void OnPiggyBankTold() => m_PiggyBankToldIn = PiggyBankWindowStart;

    private static long PiggyBankWindowStart =>
        Tables.GetContentDate(ContentDateTableData.kTYPE.PiggyBank)?.STDT ?? 0;

    private IEnumerable<long> PurchaseTimes(int index) =>
        PURCHASE.Where(purchase => purchase.INDEX == index).Select(purchase => purchase.DT);

    private long GetProvideEnd(int index) => PROVIDE_PURCHASE.Find(provision => provision.INDEX == index)?.EDDT ?? 0;

    private int CountPurchasesDuring(ContentDateTableData.kTYPE content, int index) =>
        Tables.GetContentDate(content) is { } window
            ? PurchaseTimes(index).Count(dt => window.IsValid(GameCalendar.ToKoreaScale(dt)))
            : 0;
}
