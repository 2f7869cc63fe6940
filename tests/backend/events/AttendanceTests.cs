/*
 * Checks how the event, season, monthly and welcome calendars advance, pay and start over. Claim
 * sends the attendance request, while Visit moves the clock and refreshes, as a player who comes
 * back without claiming. Calendars then shows the resulting state. Tests that call PassDays
 * directly make the claim itself the first request of the new day.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Backend.Tests;

public sealed class AttendanceTests : IDisposable
{
    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;

    public AttendanceTests() => _ann = _backend.SignIn();

    /// <summary>
    /// Read anew on each use, so an assertion sees the state after the latest request.
    /// </summary>
    private Attendance Calendars => _ann.State.Attendance;

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void The_day_moves_on_at_midnight_and_only_after_a_claim()
    {
        Assert.NotEmpty(Claim(kAPI_TYPE_EVENT_ATTENDANCE).Obtained());
        // A second claim on the same day is answered normally but pays nothing.
        var repeat = Claim(kAPI_TYPE_EVENT_ATTENDANCE);
        Assert.Empty(repeat.Obtained());
        Assert.Equal(1, (int)repeat["ATTENDANCE"]!["EVENT"]!["DAY"]!);

        Visit(afterDays: 3);
        Visit(afterDays: 1);

        // The claimed event moved from day 1 to 2 at the first visit and then waited, since day 2
        // was not claimed. The season calendar was never claimed and stays at 1.
        Assert.Equal((2, 1), (Calendars.Event.Day, Calendars.Season.Day));
    }

    [Fact]
    public void A_day_that_comes_again_because_the_clock_was_set_back_is_reported_as_claimed()
    {
        Claim(kAPI_TYPE_EVENT_ATTENDANCE);
        // Puts the stored day ahead of the clock, which is how a clock set back looks to the
        // player's state.
        _ann.Edit(player => player.State.Today += 10 * GameCalendar.Day);
        _backend.PassDays(1);

        var repeat = Claim(kAPI_TYPE_EVENT_ATTENDANCE);

        Assert.Empty(repeat.Obtained());
        Assert.Equal(_backend.Now, (long)repeat["ATTENDANCE"]!["EVENT"]!["DAY_REWARD_DT"]!);
    }

    [Fact]
    public void A_missed_day_restarts_the_count_of_days_in_a_row_whose_rewards_are_paid_once()
    {
        var streakRewards = new List<int>();
        // The days in a row run 1, 2, 1, 2, 3, 1, 2, 3. The fifth claim reaches 3 and pays the
        // extra reward; the eighth reaches it again and does not.
        foreach (var gap in new[] { 0, 1, 2, 1, 1, 2, 1, 1 })
        {
            _backend.PassDays(gap);
            // One item is the day's own reward, so anything beyond it comes from the streak.
            streakRewards.Add(Claim(kAPI_TYPE_MONTHLY_ATTENDANCE).Obtained().Count - 1);
        }

        Assert.Equal([0, 0, 0, 0, 1, 0, 0, 0], streakRewards);
        Assert.Equal((8, 3), (Calendars.Monthly.Day, Calendars.Monthly.ConsecutiveDay));
    }

    [Fact]
    public void The_last_day_pays_the_final_reward_and_the_next_page_waits_for_the_periods_end()
    {
        _ann.Edit(player => player.State.Attendance.Monthly.Day = 25);
        Assert.Contains((ItemCodes.GoldCoin, 2), Claim(kAPI_TYPE_MONTHLY_ATTENDANCE).Obtained());

        _backend.PassDays(29);
        Assert.Empty(Claim(kAPI_TYPE_MONTHLY_ATTENDANCE).Obtained());
        // Day 26 is one past the last paid day, so the page is finished but stays until 30 days
        // have passed.
        Assert.Equal((1, 26), (Calendars.Monthly.Set, Calendars.Monthly.Day));

        Visit(afterDays: 1);
        Assert.Equal((2, 1, _backend.Now), (Calendars.Monthly.Set, Calendars.Monthly.Day, Calendars.Monthly.Stdt));
        Visit(afterDays: 30);
        // The page after the second is the first again.
        Assert.Equal(1, Calendars.Monthly.Set);
    }

    [Fact]
    public void The_welcome_calendar_runs_out_and_a_new_event_starts_afresh()
    {
        Claim(kAPI_TYPE_EVENT_ATTENDANCE);
        Visit(afterDays: 13);
        Assert.Equal(0, Calendars.Newbie.Eddt);

        _backend.PassDays(1);
        Assert.Empty(Claim(kAPI_TYPE_NEWBIE_ATTENDANCE).Obtained());
        Claim(kAPI_TYPE_EVENT_ATTENDANCE);

        Visit(afterDays: 10);
        // Two claims would have carried an unchanged event past day 1, so day 1 with no claim time
        // shows a new one.
        Assert.Equal((1, 0L), (Calendars.Event.Day, Calendars.Event.DayRewardDt));
    }

    private JsonObject Claim(string type) => _ann.Call(kAPI_NAME_ATTENDANCE, type);

    private void Visit(int afterDays)
    {
        _backend.PassDays(afterDays);
        _ann.Refresh();
    }
}
