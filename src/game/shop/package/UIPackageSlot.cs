/*
 * Draws one package in the list and keeps its countdown current. UpdateUI binds the store row and
 * the tap callback, then draws the period badge, the state and the focus. UpdateState can be
 * called again later for the same row, as the window's Redraw does. Between such calls OnUpdate
 * refreshes the date label alone, once a minute, and DisposeObject returns the slot to its pool.
 */
using kLIMITED_TYPE = BloomDrop.Game.StoreTableData.kLIMITED_TYPE;

namespace BloomDrop.Game;

/// <summary>One package in the list, with whether it can be bought and when it can be again.</summary>
public sealed class UIPackageSlot : QMObject
{
    private const int kTEXT_DAILY = 11220;
    private const int kTEXT_WEEKLY = 11221;
    private const int kTEXT_MONTHLY = 11222;
    private const int kTEXT_AVAILABLE = 11230;
    private const int kTEXT_UNAVAILABLE = 11231;
    private const int kTEXT_DAYS_LEFT = 11250;
    private const long kREDRAW_INTERVAL = 60 * GameCalendar.Second;

    private Node m_RootOfPeriod = null!;
    private Sprite m_SpriteOfPeriod = null!;
    private Label m_LabelOfPeriod = null!;
    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelOfName = null!;
    private Label m_LabelOfState = null!;
    private Node m_RootOfFocus = null!;
    private Sprite m_SpriteOfDiscount = null!;
    private Label m_LabelOfRePurchaseDate = null!;
    private Color kCOLOR_OF_MONTHLY_DATE;
    /// <summary>
    /// Starts as an empty row, so GetData gives an object even before UpdateUI has run.
    /// </summary>
    private StoreTableData m_Data = new();
    private Action<UIPackageSlot>? m_TouchCallback;
    /// <summary>
    /// Game time of the last countdown drawing. UpdateRePurchaseDate sets it whoever calls, so a
    /// call of UpdateState also starts the minute afresh.
    /// </summary>
    private long m_RedrawnAt;

    public StoreTableData GetData() => m_Data;

    public void UpdateUI(StoreTableData data, Action<UIPackageSlot> touchCallback)
    {
        m_Data = data;
        m_TouchCallback = touchCallback;
        m_LabelOfName.Text = data.NAME.GetOriginString();
        m_SpriteOfDiscount.Enabled = data.DISCOUNT != 0;
        SpriteManager.Instance.UpdatePackageIcon(m_SpriteOfIcon, data.INDEX);
        UpdatePeriod();
        UpdateState();
        // A slot from the pool may still carry the focus of its former use; the window sets it
        // again on the one it selects.
        UpdateFocus(false);
        Show();
    }

    public void UpdateFocus(bool isActive) => m_RootOfFocus.SetActive(isActive);

    public void UpdateState()
    {
        m_LabelOfState.Text = Texts.Get(m_Data.IsValid() ? kTEXT_AVAILABLE : kTEXT_UNAVAILABLE);
        UpdateRePurchaseDate();
    }

    public override void DisposeObject()
    {
        // Dropped before pooling, so that a slot at rest neither holds on to the window nor
        // answers a tap.
        m_TouchCallback = null;
        Pools.Push(this);
    }

    // Timed by the clock, not counted by frames: no frames run while the window is away, and the countdown must
    // have moved on by the time away when the player comes back.
    protected override void OnUpdate()
    {
        var now = NetworkManager.Instance.GetCurrentTime();
        // Skips while less than a minute has passed: 30 seconds on, nothing happens; at 60 the
        // label is redrawn. A clock that has been set back, with now before m_RedrawnAt, redraws
        // at once instead of waiting for the old time to come round.
        if (now >= m_RedrawnAt && now - m_RedrawnAt < kREDRAW_INTERVAL)
            return;

        UpdateRePurchaseDate();
    }

    /// <summary>
    /// Named by exclusion, so a limit type without a case in UpdatePeriod still counts as periodic
    /// and shows its badge with an empty label.
    /// </summary>
    private bool IsPeriodic() =>
        m_Data.LIMITED_TYPE is not (kLIMITED_TYPE.None or kLIMITED_TYPE.Limited or kLIMITED_TYPE.EpisodeLimited);

    private void UpdatePeriod()
    {
        m_RootOfPeriod.SetActive(IsPeriodic());
        SpriteManager.Instance.UpdateStorePeriod(m_SpriteOfPeriod, m_Data.LIMITED_TYPE);
        m_LabelOfPeriod.Text = m_Data.LIMITED_TYPE switch
        {
            kLIMITED_TYPE.DailyLimited => Texts.Get(kTEXT_DAILY),
            kLIMITED_TYPE.WeeklyLimited => Texts.Get(kTEXT_WEEKLY),
            kLIMITED_TYPE.MonthlyLimited => Texts.Get(kTEXT_MONTHLY),
            _ => "",
        };
    }

    private void UpdateRePurchaseDate()
    {
        m_RedrawnAt = NetworkManager.Instance.GetCurrentTime();
        // A package that is merely too dear has nothing to wait for.
        m_LabelOfRePurchaseDate.Enabled = IsPeriodic() && m_Data.GetPurchaseable() <= 0;
        // Worked out even when the label is disabled, as the text is set either way.
        var left = TimeSpan.FromSeconds(DataManager.Instance.UserData.GetRePurchasableTime(m_Data));
        var isDaily = m_Data.LIMITED_TYPE == kLIMITED_TYPE.DailyLimited;
        m_LabelOfRePurchaseDate.Color = isDaily ? Color.White : kCOLOR_OF_MONTHLY_DATE;
        // Daily packages show whole hours and minutes, so 5 h 7 min 40 s reads "05:07". The others
        // count a started day as a day: 2 days 3 hours gives 3, and the last few hours give 1.
        m_LabelOfRePurchaseDate.Text = isDaily
            ? $"{(int)left.TotalHours:00}:{left.Minutes:00}"
            : Texts.Format(kTEXT_DAYS_LEFT, left.Days + 1);
    }

    private void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_TouchCallback?.Invoke(this);
    }
}
