namespace BloomDrop.Game;

/// <summary>An attendance calendar. It stays open only while today's reward is waiting.</summary>
public abstract class BaseAttendance : QMLayer
{
    public kATTENDNACE_TYPE m_AttendanceType;

    protected const int kSLOTS_PER_LINE = 5;

    protected readonly List<UIAttendanceSlot> m_ListOfSlot = [];
    protected Grid m_Grid = null!;
    protected UserAttendanceData m_AttendanceData = new();

    private const int kTEXT_DATES = 13001;

    private Sprite? m_SpriteOfTitle;
    private Label m_LabelOfDate = null!;
    private UIButtonSetting m_ButtonOfConfirm = null!;

    // After its own claim the calendar shows the day taken for a moment and then closes by itself: the redraw that
    // follows the claim's answer must neither close it from under its farewell nor put away the slot that closes it.
    private bool m_IsClosingAfterClaim;

    public enum kATTENDNACE_TYPE
    {
        Monthly,
        Newbie,
        Season,
        Event,
    }

    public enum kNOTIFY
    {
        HideItemInfo,
        EscapeEvent,

        /// <summary>The calendar's own claim was answered, and it closes by itself.</summary>
        Claimed,
    }

    protected static TableManager Tables => TableManager.Instance;

    /// <summary>The track of a calendar that runs from the player's own first day; null for the others.</summary>
    private UserBaseAttendanceData? OwnTrack => m_AttendanceType switch
    {
        kATTENDNACE_TYPE.Monthly => m_AttendanceData.MONTHLY,
        kATTENDNACE_TYPE.Newbie => m_AttendanceData.NEWBIE,
        _ => null,
    };

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIAttendanceSlot>(Constants.kPREFAB_UI_ATTENDANCE_SLOT);
        Draw();
        if (IsObtainableReward())
            LobbyCameraController.Existing?.IsDragEnable = false;
        else
            OnEscapeEvent();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.HideItemInfo:
                HideItemInfo();
                break;
            case kNOTIFY.EscapeEvent:
                OnEscapeEvent();
                break;
            case kNOTIFY.Claimed:
                m_IsClosingAfterClaim = true;
                break;
        }
    }

    /// <summary>The lobby's calendars follow one another: each asks for the next as it closes.</summary>
    public override void OnEscapeEvent()
    {
        if (IsObtainableReward())
            return;

        HideItemInfo();
        Sfx.Play(kSOUND_SFX.BackButton);
        GameManager.Instance.DestroyLayer(GetType(), isExcuseDisposeCallback: true);
        if (m_AttendanceType != kATTENDNACE_TYPE.Season)
            Layers.Notify<UILobby>(UILobby.kNOTIFY.ShowAttendance);
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    public bool IsObtainableReward() => GetObtainableSlot() != null;

    public void OnTouchConfirm() => GetObtainableSlot()?.RewardObtain();

    /// <summary>The days of this calendar, in order.</summary>
    protected IEnumerable<AttendanceRewardTableData> GetAttendanceTableDatas() => m_AttendanceType switch
    {
        kATTENDNACE_TYPE.Newbie => Tables.GetNewbieAttendanceTableDatas(),
        kATTENDNACE_TYPE.Season => Tables.GetSeasonAttendanceTableDatas(),
        kATTENDNACE_TYPE.Event => Tables.GetEventAttendanceTableDatas(),
        _ => Tables.GetMonthlyAttendanceTableDatas(m_AttendanceData.MONTHLY.SET),
    };

    /// <summary>Fills the grids.</summary>
    protected abstract void UpdateUI();

    protected virtual void Refresh()
    {
        m_ListOfSlot.ForEach(slot => slot.UpdateSlot());
        m_ButtonOfConfirm.UpdateState(IsObtainableReward());
    }

    protected virtual void HideItemInfo() => m_ListOfSlot.ForEach(slot => slot.HideItemInfo());

    protected void UpdateUI(
        IEnumerable<AttendanceRewardTableData> rows,
        UIAttendanceSlot.kSLOT_TYPE type,
        Grid grid,
        int pivotCount = kSLOTS_PER_LINE)
    {
        var slots = new List<UIAttendanceSlot>();
        foreach (var row in rows)
        {
            var slot = Pools.Show<UIAttendanceSlot>(grid.Node);
            if (type == UIAttendanceSlot.kSLOT_TYPE.ConsecutiveSlot)
                slot.UpdateConsecutiveUI(row);
            else
                slot.UpdateUI(row, type);
            slots.Add(slot);
        }

        grid.Reposition();
        ConnectLineSprite(slots, pivotCount);
        m_ListOfSlot.AddRange(slots);
    }

    private void Draw()
    {
        m_AttendanceData = DataManager.Instance.UserData.ATTENDANCE;
        if (Tables.GetContentDate(GetContentDateType()) is not { } window || !IsCurrentValidAttendance(window))
            return;

        UpdateUI();
        UpdateTitle();
        UpdateDate(window);
    }

    // A claim must pay what the page shows, and a new page may have come with the new day; a calendar whose reward
    // news has shown taken closes, as after its own claim. After that claim the page stays, showing the day taken,
    // until its farewell closes it.
    public override void Redraw()
    {
        if (m_IsClosingAfterClaim)
        {
            Refresh();
            return;
        }

        HideItemInfo();
        Pools.Dispose(m_ListOfSlot);
        Draw();
        Refresh();
        if (!IsObtainableReward())
            OnEscapeEvent();
    }

    private static void ConnectLineSprite(List<UIAttendanceSlot> slots, int pivotCount)
    {
        foreach (var line in slots.Chunk(pivotCount))
        {
            foreach (var (slot, next) in line.Zip(line.Skip(1)))
                slot.ConnectLineSprite(next);
        }
    }

    private static DateTime GetFirstDay(UserBaseAttendanceData track) => track.STDT == 0
        ? NetworkManager.Instance.GetKoreaDateTime(isSetMidnight: true)
        : NetworkManager.Instance.GetKoreaDateTime(track.STDT, GameCalendar.OffsetHours, isSetMidnight: true);

    private static string FormatDay(DateTime day) => $"{day.Year}. {day.Month:D2}. {day.Day:D2}";

    private DateTime GetLastDay(UserBaseAttendanceData track) =>
        GetFirstDay(track).AddDays(Tables.GetContentPeriod(GetContentDateType()) - 1);

    private UIAttendanceSlot? GetObtainableSlot() => m_ListOfSlot.Find(
        slot => slot.SlotType != UIAttendanceSlot.kSLOT_TYPE.ConsecutiveSlot && slot.IsObtainableReward());

    private ContentDateTableData.kTYPE GetContentDateType() => m_AttendanceType switch
    {
        kATTENDNACE_TYPE.Newbie => ContentDateTableData.kTYPE.NewbieAttendance,
        kATTENDNACE_TYPE.Season => ContentDateTableData.kTYPE.SeasonAttendance,
        kATTENDNACE_TYPE.Event => ContentDateTableData.kTYPE.EventAttendance,
        _ => ContentDateTableData.kTYPE.MonthlyAttendance,
    };

    private bool IsCurrentValidAttendance(DateTimeData window)
    {
        if (OwnTrack is not { } track)
            return true;

        var isNoNewbie = DataManager.Instance.UserData.CRDT < window.STDT || track.EDDT != 0;
        if (m_AttendanceType == kATTENDNACE_TYPE.Newbie && isNoNewbie)
            return false;
        return NetworkManager.Instance.GetKoreaDateTime(isSetMidnight: true) <= GetLastDay(track);
    }

    private void UpdateTitle()
    {
        var language = LocalizationSettings.Instance.GetCurrentLanguageToString().ToLowerInvariant();
        m_SpriteOfTitle?.SpriteName = m_AttendanceType switch
        {
            kATTENDNACE_TYPE.Monthly => $"month_title_{language}",
            kATTENDNACE_TYPE.Newbie => $"start_title_{language}",
            kATTENDNACE_TYPE.Season => $"season_title_{language}",
            _ => "",
        };
    }

    private void UpdateDate(DateTimeData window)
    {
        var network = NetworkManager.Instance;
        var (first, last) = OwnTrack is { } track
            ? (GetFirstDay(track), GetLastDay(track))
            : (network.ParseToKoreaTime(window.STDT, 0), network.ParseToKoreaTime(window.EDDT, 0));
        m_LabelOfDate.Text = Texts.Format(kTEXT_DATES, FormatDay(first), FormatDay(last));
    }
}
