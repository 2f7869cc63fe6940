namespace BloomDrop.Backend;

/// <summary>
/// The "attendance" function. It never refuses a calendar that the game can show: one cannot be closed while its day
/// is open.
/// </summary>
public static class AttendanceFunction
{
    [Handles(Api.kAPI_NAME_ATTENDANCE, Api.kAPI_TYPE_MONTHLY_ATTENDANCE)]
    public static void ClaimMonthly(Request request) => Claim(request, ContentKind.MonthlyAttendance);

    [Handles(Api.kAPI_NAME_ATTENDANCE, Api.kAPI_TYPE_NEWBIE_ATTENDANCE)]
    public static void ClaimNewbie(Request request) => Claim(request, ContentKind.NewbieAttendance);

    [Handles(Api.kAPI_NAME_ATTENDANCE, Api.kAPI_TYPE_EVENT_ATTENDANCE)]
    public static void ClaimEvent(Request request) => Claim(request, ContentKind.EventAttendance);

    /// <summary>The season's calendar opens only from the pass, which waits for the season's entry stage.</summary>
    [Handles(Api.kAPI_NAME_ATTENDANCE, Api.kAPI_TPYE_SEASON_ATTENDACE)]
    public static void ClaimSeason(Request request)
    {
        Refuse.Unless(request.Player.HasReachedSeason, ErrorCode.NotAvailable);
        Claim(request, ContentKind.SeasonAttendance);
    }

    /// <summary>The monthly claim pays these already, unless the table has gained a row since.</summary>
    [Handles(Api.kAPI_NAME_ATTENDANCE, Api.kAPI_TYPE_CONSECUTIVE_ATTENDANCE)]
    public static void ClaimConsecutive(Request request) =>
        new AttendanceCalendar(request.Player, ContentKind.MonthlyAttendance).GrantStreakRewards();

    [OnNewWindow(ContentKind.MonthlyAttendance)]
    public static void BeginMonthly(Player player, ContentWindow _) => Begin(player, ContentKind.MonthlyAttendance);

    [OnNewWindow(ContentKind.NewbieAttendance)]
    public static void BeginNewbie(Player player, ContentWindow _) => Begin(player, ContentKind.NewbieAttendance);

    [OnNewWindow(ContentKind.EventAttendance)]
    public static void BeginEvent(Player player, ContentWindow _) => Begin(player, ContentKind.EventAttendance);

    [OnNewWindow(ContentKind.SeasonAttendance)]
    public static void BeginSeason(Player player, ContentWindow _) => Begin(player, ContentKind.SeasonAttendance);

    [On(Moment.DayTurn)]
    public static void TurnDay(Player player)
    {
        foreach (var kind in AttendanceCalendar.Kinds.Where(kind => player.WindowOf(kind).IsOpen))
            new AttendanceCalendar(player, kind).TurnDay();
    }

    private static void Begin(Player player, ContentKind kind) => new AttendanceCalendar(player, kind).Begin();

    private static void Claim(Request request, ContentKind kind)
    {
        // A game that asks in vain is out of date, so it is told how the calendars stand.
        if (!new AttendanceCalendar(request.Player, kind).Claim())
            request.Reply("ATTENDANCE", request.Player.State.Attendance);
    }
}
