namespace BloomDrop.Game;

// The badges that time alone turns on.
public sealed partial class RedDotManager
{
    /// <summary>The seconds between two checks.</summary>
    private const int kINTERVAL = 5;

    private const long kSUBSCRIPTION_WARNING_SECONDS = 3 * TimeSpan.SecondsPerDay;

    private static readonly (kTYPE Badge, StoreTableData.kLIMITED_TYPE Limit)[] kREPURCHASE_BADGES =
    [
        (kTYPE.RepurchasableDailyProduct, StoreTableData.kLIMITED_TYPE.DailyLimited),
        (kTYPE.RepurchasableWeeklyProduct, StoreTableData.kLIMITED_TYPE.WeeklyLimited),
        (kTYPE.RepurchasableMonthlyProduct, StoreTableData.kLIMITED_TYPE.MonthlyLimited),
    ];

    private float m_Tick;

    // The day of the last visit to the store while its badge is off. The badge comes back once the clock leaves it,
    // at midnight in play or by a clock set either way, without waiting for the timer.
    private (long Start, long End)? m_DayOfStoreVisit;

    /// <summary>Checks at once, without waiting for the timer.</summary>
    public void Initialization()
    {
        UpdateAdDT();
        UpdateStoreDailyDT();
        UpdateRepurchaseDT();
    }

    protected override void OnUpdate()
    {
        if (m_DayOfStoreVisit is var (start, end) && NetworkManager.Instance.GetCurrentTime() is var now
            && (now < start || now >= end) && DataManager.Instance.HasUserData && !PlayUnderWay.IsNow)
            UpdateStoreDailyDT();

        m_Tick += Time.Delta;
        if (m_Tick < kINTERVAL)
            return;

        m_Tick -= kINTERVAL;
        if (DataManager.Instance.HasUserData && !PlayUnderWay.IsNow)
            Initialization();
    }

    /// <summary>
    /// Time away may have turned the day, and the frame time that the timer counts stood still meanwhile: the badges
    /// that time turns on are checked at once, rather than left to a refresh that may be lost or not sent at all.
    /// </summary>
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && DataManager.Instance.HasUserData && !PlayUnderWay.IsNow)
            Initialization();
    }

    private static bool IsUntouchedOffer(StoreTableData product) =>
        User.GetPurchaseCount(product.INDEX) == 0 && product.IsValid();

    /// <summary>Only a running one can end; a card that is merely too dear has no time left either.</summary>
    private static bool IsSubscriptionEnding(StoreTableData product) =>
        product is { LIMITED_TYPE: StoreTableData.kLIMITED_TYPE.Subscribe, MAX_REWARD_COUNT: not 0 }
        && User.GetPurchaseCount(product.INDEX) > 0
        && !product.IsValid()
        && User.GetRePurchasableTime(product) < kSUBSCRIPTION_WARNING_SECONDS;

    private void UpdateAdDT()
    {
        if (IsActive(kTYPE.ShowableAd, kON))
            return;

        var seconds = (NetworkManager.Instance.GetCurrentTime() - User.AD.DT) / GameCalendar.Second;
        if (seconds > Tables.GetValue(Constants.kVALUE_AD_REPLAY_DELAY))
            Active(kTYPE.ShowableAd, kON);
    }

    /// <summary>The store's badge comes back on the first day after the last visit.</summary>
    private void UpdateStoreDailyDT()
    {
        var lastVisit = LoadLong(kTYPE.StoreDailyDT);
        if (!IsActive(kTYPE.StoreDailyDT)
            && UtilManager.Instance.IsDifferentDay(lastVisit, NetworkManager.Instance.GetCurrentTime()))
            Active(kTYPE.StoreDailyDT, kON);

        var day = lastVisit.ParseToUtcTime().Date;
        m_DayOfStoreVisit = IsActive(kTYPE.StoreDailyDT) ? null : (day.ParseToEpoch(), day.AddDays(1).ParseToEpoch());
    }

    private void UpdateRepurchaseDT()
    {
        if (!IsActive(kTYPE.StoreDailyDT))
            return;

        foreach (var (badge, limit) in kREPURCHASE_BADGES)
            RaiseIfAny(badge, product => product.LIMITED_TYPE == limit && IsUntouchedOffer(product));

        RaiseIfAny(kTYPE.CloseToRepurchaseTime, IsSubscriptionEnding);
    }

    private void RaiseIfAny(kTYPE badge, Predicate<StoreTableData> isDue)
    {
        if (!IsActive(badge) && Tables.GetStoreDatas().Exists(isDue))
            Active(badge, kON);
    }
}
