/*
 * Draws one calendar day or one reward for consecutive days, and claims it. The slot keeps its
 * table row but reads the player's attendance afresh on each check, so UpdateSlot is enough to
 * redraw it after a claim. BaseAttendance fills the slots, lays them out, joins them with lines
 * and calls RewardObtain on the one that is due. After the answer the slot notifies the open
 * calendars, shows a message and has them close.
 */
namespace BloomDrop.Game;

/// <summary>One day of a calendar, or one reward for days in a row.</summary>
public sealed class UIAttendanceSlot : ItemLongTouch
{
    private const int kICON_MAX_SIZE = 65;
    private const int kREWARD_INDEX = 0;
    private const string kLINE_OFF_SPRITE_NAME = "line_off";
    private const string kLINE_ON_SPRITE_NAME = "line_on";
    private const float kCLOSE_DELAY = 2;
    private const int kTEXT_DAY = 106026;
    private const int kTEXT_DAYS_IN_A_ROW = 13000;
    private const int kTEXT_CLAIMED = 13002;
    private const int kTEXT_NEWBIE_DONE = 13003;
    private const int kTEXT_SEASON_DONE = 13004;
    private const int kTEXT_MONTHLY_DONE = 13005;

    private Node m_ClickEffectOfNormalReward = null!;
    private Sprite m_SpriteOfBG = null!;
    private Sprite m_SpriteOfRewardIcon = null!;
    private Sprite m_SpriteOfRewardObtain = null!;
    private Sprite m_SpriteOfLine = null!;
    private Label m_LabelOfDay = null!;
    private Label m_LabelOfQTY = null!;
    private Label m_LabelOfConsecutive = null!;
    private kSLOT_TYPE m_SlotType;
    private int m_Day;
    private AttendanceRewardTableData m_AttendanceRewardTableData = new();

    public enum kSLOT_TYPE
    {
        MonthlySlot,
        ConsecutiveSlot,
        EventSlot,
        NewbieSlot,
        SeasonSlot,
    }

    public kSLOT_TYPE SlotType => m_SlotType;

    public int Day => m_Day;

    private static UserAttendanceData Attendance => DataManager.Instance.UserData.ATTENDANCE;

    private bool IsConsecutive => SlotType == kSLOT_TYPE.ConsecutiveSlot;

    private UserBaseAttendanceData Track => SlotType switch
    {
        kSLOT_TYPE.EventSlot => Attendance.EVENT,
        kSLOT_TYPE.NewbieSlot => Attendance.NEWBIE,
        kSLOT_TYPE.SeasonSlot => Attendance.SEASON,
        _ => Attendance.MONTHLY,
    };

    public void UpdateUI(AttendanceRewardTableData row, kSLOT_TYPE type)
    {
        // Only the first reward of the row is drawn, so a row needs at least one; an empty list
        // would throw here.
        var item = row.REWARD[kREWARD_INDEX];
        m_AttendanceRewardTableData = row;
        m_SlotType = type;
        m_Day = row.DAY;
        SetItemData(item);
        SetTouchType(kTYPE.Touch);

        SpriteManager.Instance.UpdateItemIcon(m_SpriteOfRewardIcon, item.ITEM_CODE, kICON_MAX_SIZE);
        m_LabelOfDay.Text = Texts.Format(kTEXT_DAY, Day);
        m_LabelOfQTY.Text = $"x {item.QTY}";
        m_LabelOfConsecutive.Enabled = false;
        // A pooled slot may still have the line of its last use. The last slot of each line gets
        // no ConnectLineSprite call, so the width has to be cleared here.
        m_SpriteOfLine.Width = 0;
        UpdateSlot();
    }

    public void UpdateConsecutiveUI(AttendanceRewardTableData row)
    {
        // The shared fill runs first, because it writes the day and quantity labels and turns the
        // consecutive label off; the lines below replace those results.
        UpdateUI(row, kSLOT_TYPE.ConsecutiveSlot);
        m_LabelOfDay.Text = $"{row.REWARD[kREWARD_INDEX].QTY}";
        m_LabelOfQTY.Text = "";
        m_LabelOfConsecutive.Text = Texts.Format(kTEXT_DAYS_IN_A_ROW, Day);
        m_LabelOfConsecutive.Enabled = true;
    }

    public void UpdateSlot()
    {
        var isRewarded = IsRewarded();
        m_SpriteOfRewardObtain.Enabled = isRewarded;
        m_ClickEffectOfNormalReward.SetActive(IsObtainableReward());
        m_SpriteOfLine.SpriteName = isRewarded ? kLINE_ON_SPRITE_NAME : kLINE_OFF_SPRITE_NAME;
        m_SpriteOfBG.SpriteName = m_AttendanceRewardTableData.IS_SPECIAL ? "reward_special_bg" : "reward_normal_bg";
    }

    public void ConnectLineSprite(UIAttendanceSlot target) =>
        m_SpriteOfLine.Width = (int)(target.Node.LocalPosition.X - Node.LocalPosition.X);

    /// <remarks>
    /// The backend turns a track to its next day only once asked after midnight. Until an answer tells of that, the
    /// day taken yesterday is still the track's day, and is not offered again: a claim would pay the next one.
    /// </remarks>
    public bool IsObtainableReward() => IsConsecutive
        ? Day <= GetDay() && !IsRewarded()
        : Day == GetDay() && IsNextDay(GetRewardDT(), NetworkManager.Instance.GetTimeOfCopy());

    /// <summary>
    /// With the track on day 3, days 1 and 2 count as taken, day 3 counts as taken once it is no
    /// longer obtainable, and day 4 does not. This method and IsObtainableReward call each other,
    /// but in opposite branches: daily slots ask from here, consecutive ones from there, so neither
    /// loops.
    /// </summary>
    public bool IsRewarded() => IsConsecutive
        ? Attendance.MONTHLY.IsConsecutiveRewarded(Day)
        : Day <= GetDay() && !IsObtainableReward();

    public void RewardObtain()
    {
        var network = NetworkManager.Instance;
        Action<Action> request = SlotType switch
        {
            kSLOT_TYPE.ConsecutiveSlot => network.ReqConsecutiveAttendance,
            kSLOT_TYPE.EventSlot => network.ReqEventAttendance,
            kSLOT_TYPE.NewbieSlot => network.ReqNewbieAttendance,
            kSLOT_TYPE.SeasonSlot => network.ReqSeasonAttendance,
            _ => network.ReqMonthlyAttendance,
        };
        request(RewardObtainCallback);
    }

    public void OnTouchSlot()
    {
        // Read before the notice goes out, since that hides the info of every slot in the open
        // calendars, this one included. A second touch on the same slot therefore closes its info
        // instead of opening it again.
        var wasShown = IsShowInfo;
        AttendanceNotify(BaseAttendance.kNOTIFY.HideItemInfo);
        if (!wasShown)
            ShowItemExplainInfo();
        Sfx.Play(kSOUND_SFX.ClickButton);
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        Pools.Push(this);
    }

    private static void AttendanceNotify(BaseAttendance.kNOTIFY value)
    {
        // The list is copied because EscapeEvent can make a calendar destroy its layer, which may
        // change the open layers during the loop.
        foreach (var calendar in GameManager.Instance.OpenLayers.OfType<BaseAttendance>().ToList())
            calendar.Notify(value);
    }

    private static void AttendanceEscapeEvent() => AttendanceNotify(BaseAttendance.kNOTIFY.EscapeEvent);

    private static bool IsNextDay(long prev, long next) => GameCalendar.DaysBetween(prev, next) > 0;

    private int GetDay() => IsConsecutive ? Attendance.MONTHLY.CONSECUTIVE_DAY : Track.DAY;

    private long GetRewardDT() => IsConsecutive ? 0 : Track.DAY_REWARD_DT;

    /// <summary>
    /// Compares the track's day with the number of rows in its table: with 7 rows, day 7 is the
    /// last and day 6 is not. The monthly count depends on the player's current SET.
    /// </summary>
    private bool IsLastReward() => GetDay() >= SlotType switch
    {
        kSLOT_TYPE.ConsecutiveSlot => TableManager.Instance.GetConsecutiveAttendanceTableDatas().Count,
        kSLOT_TYPE.EventSlot => TableManager.Instance.GetEventAttendanceTableDatas().Count,
        kSLOT_TYPE.NewbieSlot => TableManager.Instance.GetNewbieAttendanceTableDatas().Count,
        kSLOT_TYPE.SeasonSlot => TableManager.Instance.GetSeasonAttendanceTableDatas().Count,
        _ => TableManager.Instance.GetMonthlyAttendanceTableDatas(Attendance.MONTHLY.SET).Count,
    };

    private void RewardObtainCallback()
    {
        // Claimed must go out before anything else: from then on a redraw of the calendar only
        // refreshes its slots. Without it, a redraw could dispose this slot while its delayed
        // close is still to come.
        AttendanceNotify(BaseAttendance.kNOTIFY.Claimed);
        AttendanceNotify(BaseAttendance.kNOTIFY.HideItemInfo);
        if (IsLastReward())
        {
            var farewell = SlotType switch
            {
                kSLOT_TYPE.MonthlySlot => kTEXT_MONTHLY_DONE,
                kSLOT_TYPE.NewbieSlot => kTEXT_NEWBIE_DONE,
                kSLOT_TYPE.SeasonSlot => kTEXT_SEASON_DONE,
                _ => kTEXT_CLAIMED,
            };
            // After the last reward the calendar closes through the popup's callback; otherwise it
            // closes after kCLOSE_DELAY. Both ways end in OnEscapeEvent, which refuses to close
            // while a reward can still be obtained.
            PopupManager.Instance.ShowCatConfirm(farewell, AttendanceEscapeEvent);
            Sfx.Play(kSOUND_SFX.GetRewards2);
        }
        else
        {
            ToastManager.Instance.ShowVadivoruToast(kTEXT_CLAIMED);
            Sfx.Play(kSOUND_SFX.GetRewards);
            Delay(kCLOSE_DELAY, AttendanceEscapeEvent);
        }
    }
}
