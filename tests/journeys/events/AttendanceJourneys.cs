/*
 * Checks how the attendance calendars open, pay and close: at login, over days away, at midnight
 * and when the network loses a message. Each journey builds its own game and disposes of it at the
 * end, so nothing carries over; they share only one options value. A journey reaches the lobby or
 * a calendar, shifts the clock or sets up a loss, taps Claim and looks at the result. `game.User`
 * is what the client knows and `game.Stored` what the backend holds, and the two can differ after
 * a lost answer.
 */
namespace BloomDrop.Journeys;

public sealed class AttendanceJourneys
{
    /// <summary>
    /// Journeys that need another start time take a copy through `with`, which leaves this shared
    /// value unchanged.
    /// </summary>
    private static readonly JourneyOptions WithCalendars = new() { HasCalendars = true };

    [Fact]
    public void The_calendars_follow_one_another_and_each_waits_for_its_claim()
    {
        using var game = new Journey(WithCalendars).WithGuest().Launch().TapToStart().WaitFor<UINotice>().Back();
        var (acme, feathers) = (game.Holding(ItemCodes.Acme), game.Holding(ItemCodes.Feather));

        game.Back().Tap<UIAttendanceSlot>(slot => slot.Day == 5);
        Assert.True(game.IsOpen<UIEventAttendance>());
        Assert.True(game.IsOpen<UIItemInfo>());
        Assert.False(LobbyCameraController.Instance.IsDragEnable);

        game.Tap("Claim").WaitFor<UINewbieAttendance>().Tap("Claim").WaitFor<UIMonthlyAttendance>();
        game.Tap("FinalReward").Tap("InfoOn").Picture("UIMonthlyAttendanceInfo").Tap("InfoOff").Tap("Claim");
        game.Until(() => !game.IsOpen<BaseAttendance>()).ClearTheLobby();

        Assert.False(game.IsOpen<UIItemInfo>());
        Assert.Equal(acme + 500 + 200, game.Holding(ItemCodes.Acme));
        Assert.Equal(feathers + 50, game.Holding(ItemCodes.Feather));
    }

    [Fact]
    public void A_week_of_visits_ends_the_welcome_calendar_and_pays_for_the_days_in_a_row()
    {
        using var game = Journey.InLobby(options: WithCalendars);
        // InLobby is day 1 and the loop adds days 2 to 6, so the next StayAway lands on day 7, the
        // welcome calendar's last.
        for (var day = 2; day <= 6; day++)
            game.StayAway(TimeSpan.FromDays(1)).Tap("Menu").Back().WaitFor<UIEventAttendance>().ClearTheLobby();

        game.StayAway(TimeSpan.FromDays(1)).Tap("Menu").Back().Tap("Claim").WaitFor<UINewbieAttendance>();
        Assert.Single(game.All<BaseAttendance>());
        game.Wait(4).Picture(nameof(UINewbieAttendance)).Tap("Claim").Wait(3);
        Assert.True(game.Shows(13003));
        Assert.True(game.IsOpen<UINewbieAttendance>());

        game.Tap("OK").WaitFor<UIMonthlyAttendance>().Wait(3).Picture(nameof(UIMonthlyAttendance)).ClearTheLobby();
        Assert.Equal([3, 5, 7], game.User.ATTENDANCE.MONTHLY.CONSECUTIVE_REWARD.Select(reward => reward.DAY));

        // Day 8. The calendars wait for one another's claim, so reaching the monthly one after a
        // single claim shows that the welcome calendar no longer comes between.
        game.StayAway(TimeSpan.FromDays(1)).Tap("Menu").Back().Tap("Claim").WaitFor<UIMonthlyAttendance>();
        Assert.NotEqual(0, game.User.ATTENDANCE.NEWBIE.EDDT);
    }

    [Fact]
    public void A_calendar_left_at_once_after_its_claim_leaves_the_next_one_open_under_its_farewell()
    {
        using var game = Journey.InLobby(options: WithCalendars);
        for (var day = 2; day <= 6; day++)
            game.StayAway(TimeSpan.FromDays(1)).Tap("Menu").Back().WaitFor<UIEventAttendance>().ClearTheLobby();

        // The welcome calendar's last day says farewell, and stays until its OK.
        game.StayAway(TimeSpan.FromDays(1)).Tap("Menu").Back().Tap("Claim").Back().WaitFor<UINewbieAttendance>();
        // The Back just before follows the first claim without a wait. The four seconds give that
        // early exit time to close the welcome calendar too, which the two assertions would catch.
        game.Tap("Claim").Wait(4);

        Assert.True(game.Shows(13003));
        Assert.True(game.IsOpen<UINewbieAttendance>());
        game.Tap("OK").WaitFor<UIMonthlyAttendance>();
    }

    [Fact]
    public void A_calendar_open_at_midnight_turns_to_the_new_page_and_pays_what_it_shows()
    {
        var lateEvening = JourneyOptions.AtGameTime(2027, 3, 10, 23, 59, 30);
        using var game = new Journey(lateEvening).WithGuest(player =>
        {
            // The last day of the first page, its day 1 not yet taken.
            var monthly = player.State.Attendance.Monthly;
            var period = player.WindowOf(ContentKind.MonthlyAttendance).Period;
            (monthly.Set, monthly.Day, monthly.DayRewardDt, monthly.Eddt) = (1, 1, 0, 0);
            // Puts the start period - 1 days back, which makes today the page's last day. With a
            // period of 10, the start lies 9 days back and the coming midnight completes the tenth
            // day, so SET goes from 1 to 2.
            monthly.Stdt = player.Now - (period - 1) * Protocol.GameCalendar.Day;
        });
        game.Launch().TapToStart().WaitFor<UINotice>().Back().WaitFor<UIMonthlyAttendance>();
        Assert.Equal(["x 200"], DayOneTexts(game));

        game.Wait(40);
        Assert.Equal(2, game.User.ATTENDANCE.MONTHLY.SET);
        // The amount tells the pages apart: day 1 pays 200 on the first and 40 on the second. A
        // client that turned the set without redrawing its slots would still show 200 here.
        Assert.Equal(["x 40"], DayOneTexts(game.Picture("UIMonthlyAttendanceNewPage")));

        var feathers = game.Holding(ItemCodes.Feather);
        game.Tap("Claim").Wait(3);
        Assert.Equal(feathers + 40, game.Holding(ItemCodes.Feather));
    }

    [Fact]
    public void The_calendars_of_a_day_that_turns_while_they_are_claimed_come_again_one_at_a_time()
    {
        // AtGameTime returns whole options, so only its StartTime is copied; using them as they
        // stand would lose the HasCalendars set here.
        var lateEvening = WithCalendars with { StartTime = JourneyOptions.AtGameTime(2027, 3, 10, 23, 59, 30).StartTime };
        using var game = new Journey(lateEvening).WithGuest().Launch().TapToStart().WaitFor<UINotice>().Back();
        game.WaitFor<UIEventAttendance>().Tap("Claim").WaitFor<UINewbieAttendance>().Tap("Claim");

        // The last of the day's calendars is still open as the day turns, and the next day's follow it.
        game.WaitFor<UIMonthlyAttendance>().Wait(40).Tap("Claim");
        // The extra second gives another calendar time to appear before the count is taken, since
        // the next one has to wait for this one's claim.
        game.Until(() => !game.IsOpen<UIMonthlyAttendance>()).WaitFor<UIEventAttendance>().Wait(1);

        Assert.Single(game.All<BaseAttendance>());
        game.Tap("Claim").WaitFor<UINewbieAttendance>();
        Assert.Single(game.All<BaseAttendance>());
    }

    [Fact]
    public void A_claim_whose_lost_answer_is_not_asked_for_again_closes_the_calendar_once_its_news_comes()
    {
        using var game = new Journey(WithCalendars).WithGuest().Launch().TapToStart().WaitFor<UINotice>().Back();
        game.Back().WaitFor<UIEventAttendance>();

        // Set right before the tap, so that the loss falls on the claim's answer and not on an
        // earlier one. The backend still carries the claim out, and the refresh after No gets
        // through.
        game.Network.AnswersToLose = 1;
        game.Tap("Claim").WaitFor<UICatPopup>().Tap("No").Wait(3);

        Assert.NotEqual(0, game.Stored(player => player.State.Attendance.Event.DayRewardDt));
        Assert.NotEqual(0, game.User.ATTENDANCE.EVENT.DAY_REWARD_DT);
        Assert.False(game.IsOpen<UIEventAttendance>());
        Assert.True(game.IsOpen<UINewbieAttendance>());
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_claim_refused_as_taken_after_a_lost_answer_closes_the_calendar_as_claimed()
    {
        using var game = Journey.InLobby(EventSteps.JoinSeason, WithCalendars).Tap("Season").WaitFor<UISeasonAttendance>();

        // The claim's answer and the refresh after the declined retry are both lost.
        game.Network.AnswersToLose = 2;
        game.Tap("Claim").WaitFor<UICatPopup>().Tap("No").Wait(2);
        Assert.True(game.IsOpen<UISeasonAttendance>());

        // No losses are left now, so this claim gets its answer. The backend refuses it as already
        // taken, and the client has to treat that refusal as a claim done and close the calendar.
        game.Tap("Claim").Wait(2);

        Assert.False(game.IsOpen<UISeasonAttendance>());
        Assert.NotEqual(0, game.User.ATTENDANCE.SEASON.DAY_REWARD_DT);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_claim_tapped_again_after_midnight_when_it_and_every_refresh_were_lost_pays_its_own_day()
    {
        var lateEvening = WithCalendars with { StartTime = JourneyOptions.AtGameTime(2027, 3, 10, 23, 58, 0).StartTime };
        using var game = new Journey(lateEvening).WithGuest().Launch().TapToStart().WaitFor<UINotice>().Back();
        game.Back().WaitFor<UIEventAttendance>();
        const int dayTwoReward = 2000;
        var held = game.Holding(dayTwoReward);

        // The claim's answer and the refresh after the declined retry are lost, and then so is the new day's refresh.
        game.Network.AnswersToLose = 2;
        game.Tap("Claim").WaitFor<UICatPopup>().Tap("No").Wait(2);
        // Set again because the first two losses are used up; this one takes the refresh sent as
        // the day turns.
        game.Network.AnswersToLose = 1;
        game.Wait(150).WaitFor<UICatPopup>().Tap("No").Wait(2);
        Assert.True(game.IsOpen<UIEventAttendance>());

        // The calendar still shows the first day: the same claim is told as it was done, and the second day waits.
        game.Tap("Claim").Wait(3);
        Assert.Equal(held, game.Holding(dayTwoReward));
        // The backend stands at day 2 while the holding has not grown, so the repeated claim did
        // not use up the second day's reward.
        Assert.Equal(2, game.Stored(player => player.State.Attendance.Event.Day));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_calendar_claimed_and_left_open_past_midnight_shows_its_day_taken_until_the_new_day_is_told()
    {
        using var game = new Journey(WithCalendars).WithGuest().Launch().TapToStart().WaitFor<UINotice>().Back();
        game.Back().WaitFor<UIEventAttendance>().Tap("Claim");
        const int dayTwoReward = 2000;
        var held = game.Holding(dayTwoReward);

        // Away before the claimed calendar has closed, and the refresh on coming back is lost.
        game.Network.RequestsToLose = 1;
        // A lost request, unlike a lost answer, never reaches the backend, so nothing there turns
        // the day yet. The clock moves between losing and regaining focus, and the return sends
        // the refresh that is lost.
        Runtime.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromDays(1));
        Runtime.SetFocus(true);
        game.WaitFor<UICatPopup>();
        new Monkey(game, seed: 1).LookClosely();

        game.Wait(3);
        Assert.False(game.IsOpen<UIEventAttendance>());

        // Once the new day is told, the calendars come again, the claimed one at its next day.
        game.Tap("Yes").WaitFor<UINewbieAttendance>().Tap("Claim").WaitFor<UIEventAttendance>();
        new Monkey(game, seed: 1).LookClosely();
        game.Tap("Claim");
        Assert.Equal(held + 1, game.Holding(dayTwoReward));
        game.WaitFor<UIMonthlyAttendance>();
        Assert.Single(game.All<BaseAttendance>());
    }

    [Fact]
    public void The_calendars_come_again_with_the_next_day_when_a_refusal_is_the_first_answer_after_midnight()
    {
        using var game = Journey.InLobby(options: WithCalendars);
        const int dayTwoReward = 2000;
        var held = game.Holding(dayTwoReward);

        // A refusal turns no day in the backend, so only the answer of a request carried out shows the new page.
        game.Clock.Advance(TimeSpan.FromDays(1));
        // Product -1 is there to be refused, and the callback fails the journey if the request is
        // carried out after all.
        game.Do(() => NetworkManager.Instance.ReqPurchaseItemProduct(-1, () => Assert.Fail("called back")));
        game.Tap("OK").Tap("Menu").Back().WaitFor<UIEventAttendance>();
        new Monkey(game, seed: 1).LookClosely();

        game.Tap("Claim");
        Assert.Equal(held + 1, game.Holding(dayTwoReward));
    }

    [Fact]
    public void A_calendar_claimed_just_before_a_new_season_waits_under_the_notice_that_starts_the_game_again()
    {
        // The spring's season ends on the last day of June.
        var lateInJune = WithCalendars with { StartTime = new DateTimeOffset(2027, 6, 20, 3, 0, 0, TimeSpan.Zero) };
        using var game = new Journey(lateInJune).WithGuest(EventSteps.JoinSeason).Launch().TapToStart()
            .WaitFor<UINotice>().Back().Back().WaitFor<UIEventAttendance>();

        // Away for weeks before the claimed calendar has closed: the next request finds a new season.
        game.Do(() => game.Layer<UIEventAttendance>().OnTouchConfirm()).Step();
        // The claim above calls the handler directly and runs a single step, so the focus has to
        // go at once, before the calendar has time to close.
        Runtime.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromDays(45));
        Runtime.SetFocus(true);
        game.Until(() => game.IsOpen<UICatPopup>());

        Assert.True(game.IsOpen<UIEventAttendance>());
        new Monkey(game, seed: 1).LookClosely();
        game.Tap("OK").WaitFor<UITitle>();
    }

    [Fact]
    public void The_first_morning_of_a_new_season_offers_the_day_s_calendars()
    {
        // The spring's season ends on the last day of June.
        var lastEvening = WithCalendars with { StartTime = JourneyOptions.AtGameTime(2027, 6, 30, 23, 59, 0).StartTime };
        using var game = new Journey(lastEvening).WithGuest(EventSteps.JoinSeason).Launch().TapToStart()
            .ClearTheLobby();
        // Read after today's calendars are claimed, so the new day may add exactly one: a streak
        // of 1 becomes 2. The new season must not reset it.
        var streak = game.Stored(player => player.State.Attendance.Monthly.ConsecutiveDay);

        game.Until(() => game.IsOpen<UICatPopup>(), seconds: 120).Tap("OK").TapToStart().WaitFor<UIEventAttendance>();
        game.ClearTheLobby();

        Assert.Equal(streak + 1, game.Stored(player => player.State.Attendance.Monthly.ConsecutiveDay));
    }

    [Fact]
    public void A_calendar_with_nothing_to_claim_leaves_the_camera_free()
    {
        using var game = Journey.InLobby();

        // Opens the layer directly, with no day to claim. It has to close itself and release the
        // camera as it does, or the lobby could not be dragged although no calendar is on screen.
        game.Do(() => Layers.Open<UISeasonAttendance>(Constants.kPREFAB_UI_SEASON_ATTENDANCE));

        Assert.False(Layers.IsOpen<UISeasonAttendance>());
        Assert.True(LobbyCameraController.Instance.IsDragEnable);
    }

    [Fact]
    public void Ten_years_on_every_event_is_still_open()
    {
        // The seven extra months move the start from March to October, so the dates below are
        // those of the July to December season and of October's challenge.
        var later = WithCalendars with { StartTime = WithCalendars.StartTime.AddYears(10).AddMonths(7) };
        using var game = Journey.InLobby(EventSteps.JoinSeason, later);

        game.Tap("Season").WaitFor<UISeasonAttendance>().Tap("Claim").Back().Wait(4).Picture("UISeasonPassHarvest");
        Assert.True(game.Shows("2037.7.1 ~ 2037.12.31"));
        game.Back().Picture("UISeasonBannerHarvest").Tap("Challenge");
        Assert.True(game.Shows("2037/10/01 - 2037/10/31 23:59 (UTC+9)"));

        var calendars = game.User.ATTENDANCE;
        // A non-zero DAY_REWARD_DT marks the day's reward as taken. The season's was claimed just
        // above, the other three on the way into the lobby.
        Assert.All(
            [calendars.MONTHLY, calendars.NEWBIE, calendars.EVENT, calendars.SEASON],
            track => Assert.NotEqual(0, track.DAY_REWARD_DT));
        Assert.All(
            Enum.GetValues<ContentDateTableData.kTYPE>(),
            kind => Assert.True(TableManager.Instance.IsValidContent(kind), $"{kind} is closed"));
    }

    /// <summary>
    /// Slots of other calendars can be for day 1 too, so the slot type is checked as well. Hidden
    /// labels are left out, and the "x " prefix keeps amounts such as "x 200" and drops other
    /// texts.
    /// </summary>
    private static List<string> DayOneTexts(Journey game) =>
        [.. game.All<UIAttendanceSlot>()
            .Where(slot => slot is { SlotType: UIAttendanceSlot.kSLOT_TYPE.MonthlySlot, Day: 1 })
            .SelectMany(slot => slot.Node.GetAllInChildren<Label>(includeInactive: false))
            .Select(label => label.Text)
            .Where(text => text.StartsWith("x ", StringComparison.Ordinal))];
}
