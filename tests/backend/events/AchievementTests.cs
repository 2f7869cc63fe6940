/*
 * Checks when achievements, their bonuses and at-once claims pay, and that a second claim is
 * refused. Each test gets a new backend with one player, Ann. Progress is either played through
 * requests or written straight into her state by Edit, which spares the tests long play. Claims
 * then go through the public call, so the refusal codes and obtained items are what a client would
 * see.
 */
namespace BloomDrop.Backend.Tests;

public sealed class AchievementTests : IDisposable
{
    private const string Function = kAPI_NAME_ACHIEVEMENT;

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;

    public AchievementTests() => _ann = _backend.SignIn();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void An_achievement_pays_once_when_it_is_reached_and_a_chain_in_its_order()
    {
        _ann.AssertRefused(ErrorCode.NotAchieved, Function, kAPI_TYPE_ACHIEVEMENT_REWARD, Episode(10200));
        _ann.Edit(player => player.Count(ConditionKind.UseInGameItem, 15));
        // Fifteen uses are enough for this step too, as the later claim shows without further
        // counting. Until the step before it is claimed, it is refused.
        _ann.AssertRefused(ErrorCode.NotAchieved, Function, kAPI_TYPE_ACHIEVEMENT_REWARD, Episode(10201));

        var first = _ann.Call(Function, kAPI_TYPE_ACHIEVEMENT_REWARD, Episode(10200));
        var second = _ann.Call(Function, kAPI_TYPE_ACHIEVEMENT_REWARD, Episode(10201));

        Assert.Equal([(ItemCodes.Shuffle, 2)], first.Obtained());
        Assert.Equal([(ItemCodes.Bomb, 2), (ItemCodes.Eraser, 2)], second.Obtained());
        _ann.AssertRefused(ErrorCode.AlreadyClaimed, Function, kAPI_TYPE_ACHIEVEMENT_REWARD, Episode(10201));

        static (string, object)[] Episode(int index) => [("TYPE", AchievementKind.Episode), ("INDEX", index)];
    }

    [Theory]
    [InlineData(AchievementKind.Episode)]
    [InlineData(AchievementKind.Season)]
    [InlineData(AchievementKind.Challenge)]
    public void Only_the_daily_and_weekly_lists_are_claimed_all_at_once(AchievementKind kind)
    {
        _ann.Edit(player =>
        {
            // Gives the Episode list a reward that could be claimed, so its refusal comes from the
            // kind and not from a lack of progress.
            player.Count(ConditionKind.UseInGameItem, 15);
            // The largest count meets any target, so the daily claim below is sure to have
            // something to pay.
            player.State.AchievementDaily.Ensure(60000).Count = int.MaxValue;
        });

        _ann.AssertRefused(ErrorCode.BadValue, Function, kAPI_TYPE_ACHIEVEMENT_REWARD_AT_ONCE, ("TYPE", kind));

        var answer = _ann.Call(Function, kAPI_TYPE_ACHIEVEMENT_REWARD_AT_ONCE, ("TYPE", AchievementKind.Daily));
        Assert.NotEmpty(answer.Obtained());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Finishing_the_pass_stands_in_for_the_feeds_that_it_no_longer_takes(int feeds)
    {
        // Single makes the test fail if the season's table has no such row, or more than one.
        var row = _backend.Tables.Achievements(AchievementKind.Season).Single(row => row.Deed == Deed.FeedSeasonPass);
        (string, object)[] feeding = [("TYPE", AchievementKind.Season), ("INDEX", row.Index)];
        _ann.ReachSeason(_backend);
        for (var feed = 0; feed < feeds; feed++)
            _ann.Call(kAPI_NAME_SEASON_PASS, kAPI_TYPE_SEASON_PASS_FEED, ("FEED_COUNT", 1));
        // Leaves the pass one point short of its last row. With 200 points of 1000, it adds 799.
        _ann.Edit(player =>
            player.AddSeasonExperience(player.SeasonPassRows.Last().Exp - player.State.SeasonPass.Exp - 1));
        // Neither zero nor two feeds are enough by themselves, so the later payment must come from
        // finishing the pass.
        _ann.AssertRefused(ErrorCode.NotAchieved, Function, kAPI_TYPE_ACHIEVEMENT_REWARD, feeding);

        // The game earns the missing experience, and the feeding achievement becomes payable
        // without another feed.
        _ann.PlaySeason(_backend, score: 400);

        Assert.Contains((ItemCodes.SubCoin, 20), _ann.Call(Function, kAPI_TYPE_ACHIEVEMENT_REWARD, feeding).Obtained());
        _ann.AssertRefused(ErrorCode.AlreadyClaimed, Function, kAPI_TYPE_ACHIEVEMENT_REWARD, feeding);
    }

    [Fact]
    public void The_last_weekly_bonus_needs_its_claims_and_holds_a_doll()
    {
        (string, object)[] step = [("BONUS_TYPE", AchievementKind.Weekly), ("BONUS_INDEX", 4)];
        // Twelve tasks are marked as claimed one by one. The bonus is refused with 0 to 11 claims,
        // so the twelfth is the one that opens it.
        for (var index = 60000; index < 60012; index++)
        {
            _ann.AssertRefused(ErrorCode.NotAchieved, Function, kAPI_TYPE_ACHIEVEMENT_BONUS, step);
            _ann.Edit(player => player.State.AchievementWeekly.Ensure(index).RewardDt = player.Now);
        }

        var obtained = _ann.Call(Function, kAPI_TYPE_ACHIEVEMENT_BONUS, step).Obtained();

        // The comparison also fixes the number and order of the rewards: two, with the doll last.
        Assert.Equal([ItemKind.None, ItemKind.SewingDoll], obtained.Select(item => _backend.Tables.KindOf(item.Code)));
        _ann.AssertRefused(ErrorCode.AlreadyClaimed, Function, kAPI_TYPE_ACHIEVEMENT_BONUS, step);
    }

    /// <summary>
    /// After five days and a refresh the daily rows must be gone from the state, while the count of
    /// the long task 20000 survives.
    /// </summary>
    [Fact]
    public void The_seasons_daily_tasks_start_afresh_and_its_long_ones_go_on()
    {
        _ann.PlaySeason(_backend, score: 10);
        Assert.Contains(_ann.State.AchievementSeason.Keys, IsDailyTask);

        _backend.PassDays(5);
        _ann.Refresh();

        Assert.DoesNotContain(_ann.State.AchievementSeason.Keys, IsDailyTask);
        Assert.Equal(1, _ann.State.AchievementSeason[20000].Count);

        // A DateType other than 0 marks a task that starts afresh. Single throws for an index
        // missing from the table.
        bool IsDailyTask(int index) =>
            _backend.Tables.Achievements(AchievementKind.Season).Single(row => row.Index == index).DateType != 0;
    }
}
