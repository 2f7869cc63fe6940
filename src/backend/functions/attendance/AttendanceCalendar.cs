namespace BloomDrop.Backend;

/// <summary>One of a player's four attendance calendars. A day that is missed waits for the next visit.</summary>
public sealed class AttendanceCalendar(Player player, ContentKind kind)
{
    public static IReadOnlyList<ContentKind> Kinds { get; } =
    [
        ContentKind.MonthlyAttendance, ContentKind.NewbieAttendance,
        ContentKind.EventAttendance, ContentKind.SeasonAttendance,
    ];

    public AttendanceTrack Track => kind switch
    {
        ContentKind.MonthlyAttendance => Monthly,
        ContentKind.NewbieAttendance => player.State.Attendance.Newbie,
        ContentKind.EventAttendance => player.State.Attendance.Event,
        _ => player.State.Attendance.Season,
    };

    private MonthlyAttendanceTrack Monthly => player.State.Attendance.Monthly;

    private ContentWindow Window => player.WindowOf(kind);

    private IReadOnlyList<AttendanceRow> MonthlyRows => player.Tables.Rows<AttendanceRow>("ATTENDANCE_MONTHLY");

    private IEnumerable<AttendanceRow> Days => kind switch
    {
        ContentKind.MonthlyAttendance => MonthlyRows.Where(row => row.Set == Monthly.Set),
        ContentKind.NewbieAttendance => player.Tables.Rows<AttendanceRow>("ATTENDANCE_NEWBIE"),
        ContentKind.EventAttendance => player.Tables.Rows<AttendanceRow>("ATTENDANCE_EVENT"),
        _ => player.Tables.Rows<AttendanceRow>("ATTENDANCE_SEASON"),
    };

    private bool HasRunOut => GameCalendar.DaysBetween(Track.Stdt, player.Now) >= Window.Period;

    /// <summary>Turns to a fresh page. Without a window, or for a player too old for it, it has no day.</summary>
    public void Begin()
    {
        var isForPlayer = kind != ContentKind.NewbieAttendance || player.State.Crdt >= Window.Date.Stdt;
        player.State.ClaimedCalendars.Remove(kind);
        Track.Index = Window.Value;
        Track.Stdt = player.Now;
        Track.Eddt = 0;
        Track.Day = Window.IsOpen && isForPlayer ? 1 : 0;
        Track.DayRewardDt = 0;
        if (kind != ContentKind.MonthlyAttendance)
            return;

        var sets = MonthlyRows.Select(row => row.Set).Order().ToList();
        Monthly.Set = sets.FirstOrDefault(set => set > Monthly.Set, sets.FirstOrDefault());
        Monthly.ConsecutiveDay = 0;
        Monthly.ConsecutiveReward.Clear();
    }

    /// <summary>Leaves nothing to claim on this page.</summary>
    public void Finish()
    {
        Track.Day = Days.Count() + 1;
        Track.Eddt = player.Now;
    }

    public void TurnDay()
    {
        if (player.State.ClaimedCalendars.Remove(kind))
            Track.Day++;

        if (kind == ContentKind.MonthlyAttendance && HasRunOut)
            Begin();
        else if (kind == ContentKind.MonthlyAttendance && GameCalendar.DaysBetween(Track.DayRewardDt, player.Now) > 1)
            Monthly.ConsecutiveDay = 0;
        else if (kind == ContentKind.NewbieAttendance && Track.Eddt == 0 && (HasRunOut || Track.Day > Days.Count()))
            Finish();
    }

    /// <summary>Grants the current day's reward; false when there is none to grant.</summary>
    public bool Claim()
    {
        if (Days.FirstOrDefault(row => row.Day == Track.Day) is not { } day)
            return false;

        // Also for a second claim: after the clock was set back, the game would go on asking for a day that is paid.
        Track.DayRewardDt = player.Now;
        if (!player.State.ClaimedCalendars.Add(kind))
            return false;

        player.Grant([.. day.Reward, .. day.FinalReward]);
        if (kind == ContentKind.MonthlyAttendance)
        {
            Monthly.ConsecutiveDay++;
            GrantStreakRewards();
        }
        return true;
    }

    /// <summary>Each reward for days in a row is paid once on a monthly page.</summary>
    public void GrantStreakRewards()
    {
        foreach (var row in player.Tables.Rows<AttendanceRow>("CONSECUTIVE_ATTENDANCE"))
        {
            if (row.Day <= Monthly.ConsecutiveDay && Monthly.ConsecutiveReward.TryAdd(row.Day, player.Now))
                player.Grant(row.Reward);
        }
    }
}
