/*
 * Checks the rules of the season: what a reported game pays, how stages and free games are
 * counted, what the passes unlock, and what happens when the season changes. Most cases follow one
 * pattern: EnterSeason opens a game and moves the clock on, a report or an item request follows,
 * and then the answer or the player's state is compared. Call is used where a request should
 * succeed and AssertRefused where it should fail with a given code. Edit gives means directly, so
 * that a refusal points to the rule under test.
 */
namespace BloomDrop.Backend.Tests;

public sealed class SeasonTests : IDisposable
{
    /// <summary>
    /// Store indexes of the two passes, which Buy sends as INDEX.
    /// </summary>
    private const int SpecialPass = 6801;
    private const int RoyalPass = 6802;

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts on its own backend with a
    /// player who has just opened the season.
    /// </summary>
    public SeasonTests()
    {
        _ann = _backend.SignIn();
        _ann.ReachSeason(_backend);
    }

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_game_pays_once_and_only_on_the_right_stage_file()
    {
        var stage = _ann.EnterSeason(_backend);
        var report = EventRequests.Report(_backend, stage, score: 400);
        // The player is on the season's first stage, so the digest of the last one belongs to a
        // different file.
        var forged = EventRequests.Report(_backend, _backend.Tables.SeasonStages(1).Last(), score: 400);

        // The order matters: the forged report must leave the game open for the true one, and the
        // true one must close it, so that the same report sent again finds no open game.
        _ann.AssertRefused(ErrorCode.WrongStageFile, kAPI_NAME_SEASON, kAPI_TYPE_SEASON_CLEAR, forged);
        var answer = _ann.Call(kAPI_NAME_SEASON, kAPI_TYPE_SEASON_CLEAR, report);
        _ann.AssertRefused(ErrorCode.NoOpenRun, kAPI_NAME_SEASON, kAPI_TYPE_SEASON_CLEAR, report);

        // The feathers are those reported; the score of 400 gives 400 / 8 = 50 experience and 400
        // / 40 = 10 coins.
        Assert.Equal([(ItemCodes.Feather, 10), (ItemCodes.SeasonExp, 50), (ItemCodes.SubCoin, 10)], answer.Obtained());
    }

    [Fact]
    public void A_made_up_game_counts_no_more_balls_than_a_second_of_play_can_make()
    {
        // The target lies far above the 199,998 balls that the report claims, so it cannot be what
        // holds the count down.
        var ballsMade = new AchievementRow { Index = 1, Deed = Deed.MakeSeasonBall, Count = 1_000_000 };
        _backend.Tables.Replace("ACHIEVEMENT_EPISODE", ballsMade);
        var stage = _ann.EnterSeason(_backend, lasting: TimeSpan.FromSeconds(1));
        (string, object)[] fortune =
        [
            ("SCORE", 99_999), ("FEATHER", 99_999), ("MERGE_COUNT", 99_999),
            ("MAKE_BALLS", new Dictionary<int, int> { [9] = 99_999, [10] = 99_999 }),
        ];
        // UnionBy keeps the first value for each name, so the inflated numbers win and Report
        // supplies only the rest: the season, the giving up and the digest.
        var report = fortune.UnionBy(EventRequests.Report(_backend, stage, score: 0), value => value.Item1);

        var answer = _ann.Call(kAPI_NAME_SEASON, kAPI_TYPE_SEASON_CLEAR, [.. report]);

        // Three balls lie on the field, and a second lets two more come, each of which a burr may break in two.
        Assert.Equal(
            [(ItemCodes.Feather, 7 * 14), (ItemCodes.SeasonExp, 7 * 12 / 8), (ItemCodes.SubCoin, 7 * 12 / 40)],
            answer.Obtained());
        // The count is 3 + 2 * 2 = 7. The payment above rests on it: 98 feathers, and from a score
        // of 84, with whole division, 10 experience and 2 coins.
        Assert.Equal(7, _ann.State.AchievementEpisode[ballsMade.Index].Count);
        Assert.Equal(1, _ann.State.CutReports);
    }

    [Fact]
    public void A_game_that_outlasts_its_season_ends_in_it_and_only_then_asks_for_a_sign_in()
    {
        var stage = _ann.EnterSeason(_backend);
        var season = _ann.State.SeasonPass.Season;
        _ann.Edit(player => player.Grant(ItemCodes.Bomb, 1));
        var started = _backend.Tables.WindowAt(ContentKind.Season, _backend.Now);
        // Passes days until the window differs from the one the game began in, so the test does
        // not depend on the season's length.
        while (_backend.Tables.WindowAt(ContentKind.Season, _backend.Now).IsSameAs(started))
            _backend.PassDays(1);

        _ann.Call(kAPI_NAME_SEASON, kAPI_TYPE_SEASON_USE_ITEM, ("ITEM_CODE", ItemCodes.Bomb));
        var answer = _ann.Call(
            kAPI_NAME_SEASON, kAPI_TYPE_SEASON_CLEAR, EventRequests.Report(_backend, stage, score: 400));

        Assert.Contains((ItemCodes.SeasonExp, 50), answer.Obtained());
        // The experience goes to the season in which the game began, although the calendar has
        // already moved on.
        Assert.Equal((season, 50), (_ann.State.SeasonPass.Season, _ann.State.SeasonPass.Exp));
        // Checked after the report, because only with the game closed does the change of season
        // stop the player.
        _ann.AssertRefused(ErrorCode.NewSeason, kAPI_NAME_USER, kAPI_TYPE_USER_REFRESH_DATA);
    }

    [Fact]
    public void The_stages_come_round_in_turn_and_giving_up_keeps_the_same_one()
    {
        var indexes = new List<int>();
        foreach (var gaveUp in new[] { false, true, false, false, false, false })
        {
            // PlaySeason enters anew each time and reports the digest of the stage that is then
            // current, so the index must be right for the next game to be accepted.
            _ann.PlaySeason(_backend, score: 0, gaveUp);
            indexes.Add(_ann.State.SeasonPass.StageIndex);
        }

        // The indexes after each game: the first moves 0 to 1, giving up stays at 1, and the fifth
        // stage, index 4, is followed by 0.
        Assert.Equal([1, 1, 2, 3, 4, 0], indexes);
    }

    [Theory]
    [InlineData(kAPI_NAME_SEASON, kAPI_TYPE_SEASON_PLAY, "SEASON", "1")]
    [InlineData(kAPI_NAME_SEASON, kAPI_TYPE_SEASON_FREE_PLAY_WITH_AD, "SEASON", "1")]
    [InlineData(kAPI_NAME_SEASON, kAPI_TPYE_SEASON_STORY_ENTER, "STORY_FILE", "season1_1")]
    [InlineData(kAPI_NAME_SEASON_PASS, kAPI_TYPE_SEASON_PASS_FEED, "FEED_COUNT", "1")]
    [InlineData(kAPI_NAME_SEASON_PASS, kAPI_TYPE_SEASON_PASS_REWARD, "", "")]
    [InlineData(kAPI_NAME_ATTENDANCE, kAPI_TPYE_SEASON_ATTENDACE, "", "")]
    public void The_season_waits_for_the_road_to_reach_it(string function, string type, string key, string value)
    {
        // A second player is needed, since the constructor has already taken the first one to the
        // season.
        var bea = _backend.SignIn();
        // Energy, chips and experience are given beforehand, so only the unreached road can
        // explain the refusal. The same request must then succeed once the road is walked.
        bea.Edit(player =>
        {
            player.Grant(ItemCodes.Energy, _backend.Tables.Value(ValueKey.SeasonEnergy));
            player.Grant(ItemCodes.CatChip, _backend.Tables.Value(ValueKey.FeedPrice));
            player.AddSeasonExperience(100);
        });
        (string, object)[] values = key == "" ? [] : [(key, value)];

        bea.AssertRefused(ErrorCode.NotAvailable, function, type, values);
        bea.ReachSeason(_backend);
        bea.Call(function, type, values);
    }

    [Fact]
    public void The_season_and_the_challenge_share_the_days_free_games()
    {
        _backend.SetValues((ValueKey.FreePlaysPerDay, 2));
        var energy = _ann.Holding(ItemCodes.Energy);

        // One game of each kind uses up the limit of two, so the third is refused whichever kind
        // it is. The energy held must stay the same throughout.
        _ann.Call(kAPI_NAME_SEASON, kAPI_TYPE_SEASON_FREE_PLAY_WITH_AD, ("SEASON", 1));
        _ann.Call(kAPI_NAME_CHALLENGE, kAPI_TYPE_CHALLENGE_FREE_PLAY_WITH_AD, ("SEASON", 1));

        _ann.AssertRefused(ErrorCode.LimitReached, kAPI_NAME_SEASON, kAPI_TYPE_SEASON_FREE_PLAY_WITH_AD, ("SEASON", 1));
        Assert.Equal(energy, _ann.Holding(ItemCodes.Energy));
    }

    [Fact]
    public void A_claim_takes_the_reached_rewards_of_the_tracks_that_are_owned()
    {
        _ann.Edit(player => player.AddSeasonExperience(100));

        Assert.Equal([(ItemCodes.Acme, 300), (ItemCodes.Feather, 40)], Claim());
        Assert.Empty(Claim());
        // Buying the pass after the experience was earned still opens the rewards already reached,
        // and the claim then pays only that track, as the free one was claimed before.
        Buy(SpecialPass);
        Assert.Equal([(ItemCodes.FreeCatChip, 10), (ItemCodes.SilverCoin, 2)], Claim());
        Assert.Empty(_ann.State.SeasonPass.RoyalReward);
    }

    [Fact]
    public void The_royal_pass_follows_the_special_one_and_makes_the_ticket_free_for_one_season()
    {
        (string, object) ticket = ("ITEM_CODE", ItemCodes.SeasonAutoTicket);
        _ann.EnterSeason(_backend);
        _ann.AssertRefused(ErrorCode.NotEnoughItems, kAPI_NAME_SEASON, kAPI_TYPE_SEASON_USE_ITEM, ticket);
        Assert.Equal(ErrorCode.SpecialPassFirst, Buy(RoyalPass));

        // The elements are evaluated from left to right, so this is also the order of the
        // purchases.
        Assert.Equal([0, 0, ErrorCode.LimitReached], [Buy(SpecialPass), Buy(RoyalPass), Buy(RoyalPass)]);
        // No ticket was ever granted; the request that failed above now passes on the strength of
        // the royal pass alone.
        _ann.Call(kAPI_NAME_SEASON, kAPI_TYPE_SEASON_USE_ITEM, ticket);

        // Far enough to reach another season, which the sign-in takes up. The free ticket is gone
        // and the special pass can be bought again.
        _backend.PassDays(150);
        _ann.SignIn();
        _ann.EnterSeason(_backend);
        _ann.AssertRefused(ErrorCode.NotEnoughItems, kAPI_NAME_SEASON, kAPI_TYPE_SEASON_USE_ITEM, ticket);
        Assert.Equal(0, Buy(SpecialPass));
    }

    [Fact]
    public void A_season_game_that_goes_on_past_its_season_keeps_the_royal_pass_s_free_ticket()
    {
        (string, object) ticket = ("ITEM_CODE", ItemCodes.SeasonAutoTicket);
        Assert.Equal([0, 0], [Buy(SpecialPass), Buy(RoyalPass)]);

        // An hour before the spring's season ends, on the game's clock.
        var lastHour = new DateTimeOffset(2026, 6, 30, 23, 0, 0, TimeSpan.FromHours(9));
        _backend.Clock.Advance(lastHour - _backend.Clock.GetUtcNow());
        _ann.SignIn();
        _ann.EnterSeason(_backend);
        // From 23:00 to 01:00 the next day, so the game is still open but its season has ended.
        _backend.Clock.Advance(TimeSpan.FromHours(2));

        _ann.Call(kAPI_NAME_SEASON, kAPI_TYPE_SEASON_USE_ITEM, ticket);
    }

    [Fact]
    public void Feeding_stops_at_the_days_limit_and_short_of_the_last_level()
    {
        _ann.Call(kAPI_NAME_SEASON_PASS, kAPI_TYPE_SEASON_PASS_FEED, ("FEED_COUNT", 2));
        AssertNoFeed(2);

        _backend.PassDays(1);
        // On a new day one feed is accepted from 99 short of the last level. The second is refused
        // though two were allowed the day before, so the level and not the day's limit stops it.
        _ann.Edit(player => player.State.SeasonPass.Exp = player.SeasonPassRows.Last().Exp - 99);
        _ann.Call(kAPI_NAME_SEASON_PASS, kAPI_TYPE_SEASON_PASS_FEED, ("FEED_COUNT", 1));
        AssertNoFeed(1);

        void AssertNoFeed(int count) => _ann.AssertRefused(
            ErrorCode.LimitReached, kAPI_NAME_SEASON_PASS, kAPI_TYPE_SEASON_PASS_FEED, ("FEED_COUNT", count));
    }

    /// <summary>
    /// The player has no season experience, so the second story of this season is out of reach; a
    /// story of another season or an empty name is a bad value instead.
    /// </summary>
    [Theory]
    [InlineData("season1_2", ErrorCode.LevelTooLow)]
    [InlineData("season2_1", ErrorCode.BadValue)]
    [InlineData("", ErrorCode.BadValue)]
    public void Only_a_reached_story_of_this_season_can_be_read(string file, int code) =>
        _ann.AssertRefused(code, kAPI_NAME_SEASON, kAPI_TPYE_SEASON_STORY_COMPLETE, ("STORY_FILE", file));

    private List<(int, int)> Claim() => _ann.Call(kAPI_NAME_SEASON_PASS, kAPI_TYPE_SEASON_PASS_REWARD).Obtained();

    /// <summary>
    /// Returns 0 for a purchase that went through, since its answer has no ERROR_CODE. The chips
    /// are granted first, to keep the price from deciding the outcome.
    /// </summary>
    private int Buy(int pass)
    {
        _ann.Edit(player => player.Grant(ItemCodes.CatChip, 500));
        var answer = _ann.Send(kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, ("INDEX", pass));
        return (int?)answer["ERROR_CODE"] ?? 0;
    }
}
