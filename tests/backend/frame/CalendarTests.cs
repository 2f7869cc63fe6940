/*
 * Checks what the backend resets, counts or refuses as its test clock crosses days, weeks and
 * content windows. Each test fills the tables it needs before the sign-in, then changes the player
 * through Edit or requests and reads the effect from an answer or from the stored state. Where the
 * clock matters, it is moved between a change and the refresh that should show the reset. A
 * section missing from a refresh answer means that there is nothing new to tell.
 */
namespace BloomDrop.Backend.Tests;

public sealed class CalendarTests : IDisposable
{
    private readonly TestBackend _backend = new(withContent: false);

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Daily_counters_reset_at_midnight_and_weekly_ones_on_Monday()
    {
        var watchAds = new AchievementRow { Index = 1, Count = 5, Deed = Deed.WatchAd };
        _backend.Tables.Replace("ACHIEVEMENT_DAILY", watchAds);
        _backend.Tables.Replace("ACHIEVEMENT_WEEKLY", watchAds);
        var ann = _backend.SignIn();
        ann.Edit(player =>
        {
            player.Count(Deed.WatchAd);
            player.State.Ad.Count = 1;
            player.State.Gift = new Gifts { SendCount = 1, Send = { ["bob"] = 1 }, Receive = { ["bob"] = 1 } };
        });

        // The clock starts at noon on a Wednesday, so this stops one millisecond short of midnight
        // and the counters must still stand.
        _backend.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromMilliseconds(1));
        Assert.Equal(1, (int)ann.Refresh()["AD"]!["COUNT"]!);

        _backend.Clock.Advance(TimeSpan.FromMilliseconds(1));
        var thursday = ann.Refresh();
        Assert.Equal(0, (int)thursday["AD"]!["COUNT"]!);
        Assert.Equal(0, (int)thursday["ACHIEVEMENT_DAILY"]!["1"]!["COUNT"]!);
        // Bob's entry in SEND is told as null, which marks it as removed. RECEIVE does not appear,
        // so the reset leaves received gifts alone.
        JsonAssert.Equal("""{"SEND_COUNT":0,"SEND":{"bob":null}}""", thursday["GIFT"]);

        // Thursday plus three days is Sunday, when the weekly counter has no news; one more day
        // brings Monday and the reset.
        _backend.PassDays(3);
        Assert.Null(ann.Refresh()["ACHIEVEMENT_WEEKLY"]);
        _backend.PassDays(1);
        Assert.Equal(0, (int)ann.Refresh()["ACHIEVEMENT_WEEKLY"]!["1"]!["COUNT"]!);
    }

    [Fact]
    public void A_new_season_needs_a_sign_in_and_starts_afresh_even_with_an_old_number()
    {
        _backend.Tables.Replace("TUTORIAL", new TutorialRow { Index = 100 });
        // Both seasons and both piggy banks carry the number 1, so a change can be noticed by the
        // window alone. The bank turns over after one day, the season after two.
        _backend.Tables.Replace(
            "CONTENT_DATE",
            TestBackend.Window(ContentKind.Season, value: 1, fromDay: 0, days: 2),
            TestBackend.Window(ContentKind.Season, value: 1, fromDay: 2, days: 2),
            TestBackend.Window(ContentKind.PiggyBank, value: 1, fromDay: 0, days: 1),
            TestBackend.Window(ContentKind.PiggyBank, value: 1, fromDay: 1, days: 1));
        var ann = _backend.SignIn();
        ann.Edit(player =>
        {
            player.State.SeasonPass.NormalReward[1] = 1;
            player.State.PiggyBank[1] = new() { Exp = 40 };
        });

        _backend.PassDays(1);
        Assert.Equal(0, (int)ann.Refresh()["PIGGY_BANK"]!["1"]!["EXP"]!);
        Assert.Single(ann.State.SeasonPass.NormalReward);

        _backend.PassDays(1);
        // On day 2 a refresh is refused until the player signs in again, yet the tutorial call
        // below is still accepted.
        var refusal = ann.AssertRefused(ErrorCode.NewSeason, kAPI_NAME_USER, kAPI_TYPE_USER_REFRESH_DATA);
        Assert.Equal(2, (int)refusal["RESTART"]!);
        ann.Call(kAPI_NAME_USER, kAPI_TYPE_USER_TUTORIAL, ("INDEX", 100));
        JsonAssert.Equal("{}", ann.SignIn()["SEASON_PASS"]!["NORMAL_REWARD"]);
        ann.Refresh();
    }

    [Fact]
    public void Only_achievements_on_offer_gain_progress_and_only_up_to_their_goal()
    {
        var row = new AchievementRow { Count = 3, Deed = Deed.PlayStage };
        _backend.Tables.Replace(
            "CONTENT_DATE",
            TestBackend.Window(ContentKind.Season, value: 2, fromDay: 0, days: 9),
            TestBackend.Window(ContentKind.SeasonPlay, value: 2, fromDay: -4, days: 9));
        // Row 1 fits. Row 2 is the successor of row 1, row 3 asks for VIP 1, row 4 belongs to
        // another season and row 7 has an unmet condition. Season play opened four days ago, which
        // makes this its fifth day, so DateType 5 counts and DateType 1 does not.
        _backend.Tables.Replace(
            "ACHIEVEMENT_SEASON",
            row with { Index = 1, Next = 2, Season = 2 },
            row with { Index = 2 },
            row with { Index = 3, Vip = 1 },
            row with { Index = 4, Season = 1 },
            row with { Index = 5, DateType = 5 },
            row with { Index = 6, DateType = 1 },
            row with { Index = 7, Condition = new(ConditionKind.None, Value: 8) });
        // The two rows differ in index alone, so it is the index that lets 60000 gain progress and
        // 60001 not.
        _backend.Tables.Replace<AchievementRow>(
            "ACHIEVEMENT_DAILY", new() { Index = 60000, Count = 9 }, new() { Index = 60001, Count = 9 });
        var ann = _backend.SignIn();

        // Four plays against a goal of 3 leave 3, while the daily goal of 9 takes all 4.
        ann.Edit(player => player.Count(Deed.PlayStage, 4));

        Assert.Equal([(1, 3), (5, 3)], ann.State.AchievementSeason.Select(pair => (pair.Key, pair.Value.Count)));
        Assert.Equal([(60000, 4)], ann.State.AchievementDaily.Select(pair => (pair.Key, pair.Value.Count)));
    }

    [Fact]
    public void A_tutorial_must_exist_and_counts_once()
    {
        _backend.Tables.Replace("TUTORIAL", new TutorialRow { Index = 100 });
        var ann = _backend.SignIn();

        // The repeat is accepted, but the count checked below stays at 1.
        ann.Call(kAPI_NAME_USER, kAPI_TYPE_USER_TUTORIAL, ("INDEX", 100));
        ann.Call(kAPI_NAME_USER, kAPI_TYPE_USER_TUTORIAL, ("INDEX", 100));

        ann.AssertRefused(ErrorCode.BadValue, kAPI_NAME_USER, kAPI_TYPE_USER_TUTORIAL, ("INDEX", 101));
        Assert.Equal(1, ann.State.AchievementCount[(int)ConditionKind.Tutorial].Count);
    }
}
