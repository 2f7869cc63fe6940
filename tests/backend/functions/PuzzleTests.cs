/*
 * Checks the life of a story run: entering opens it, clearing or failing closes it, and a video
 * can then pay its feathers once more. A clear is paid from what the client reports, cut down to
 * what the time since entering allows, so tests that expect full pay move the clock first. The
 * constructor sets up three small stages and marks the first tutorial as done; tests of the
 * tutorial wipe that mark. Requests are filled from a set of usual values, and each test names
 * only what differs.
 */
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Backend.Tests;

/// <summary>Entering, clearing and losing the story's games.</summary>
public sealed class PuzzleTests : IDisposable
{
    private const string Enter = kAPI_TYPE_EPISODE_ENTER_PUZZLE;
    private const string EnterWithAd = kAPI_TYPE_EPISODE_FREE_PLAY_WITH_AD;
    private const string Clear = kAPI_TYPE_EPISODE_EXIT_PUZZLE;
    private const string AdReward = kAPI_TYPE_EPISODE_AD_REWARD;
    private const string UseItem = kAPI_TYPE_EPISODE_USE_ITEM;

    /// <summary>Long enough for the few merges that these games report.</summary>
    private static readonly TimeSpan AGame = TimeSpan.FromMinutes(1);

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;

    public PuzzleTests()
    {
        // Stage 2 asks for level 9 and stage 3 for no level of its own; both cost 3 energy, like
        // stage 1. Character 4 stops at a favorability of 10.
        var first = new StageRow { Episode = 1, Stage = 1, Ap = 3 };
        _backend.Tables.Replace("STAGE_LIST", first, first with { Stage = 2, Level = 9 }, first with { Stage = 3 });
        _backend.Tables.Replace("FAVORABILITY", new FavorabilityRow(Character: 4, Favorability: 10));
        _backend.Tables.Replace(
            "STAGE_REWARD", new StageRewardRow { Exp = 20, Feathers = 30, FirstClear = [new(ItemCodes.Wool, 7)] });
        _backend.SetValues((ValueKey.ItemUsesPerRun, 2), (ValueKey.FreePlaysPerDay, 1));
        _ann = _backend.SignIn();
        // With the tutorial marked as done, a stage can be cleared only after it was entered. The
        // mark must be set before a test makes its first request.
        _ann.Edit(player =>
        {
            player.State.Episode.Ensure(1);
            player.State.Tutorial[100] = player.Now;
        });
    }

    /// <summary>
    /// Two runs cost 2 × 3 energy and pay 2 × (5 + 30) = 70 feathers, while the 7 wool of the first
    /// clear come once. Favorability would reach 14 but stops at 10. A second clear of the same run
    /// is refused each time.
    /// </summary>
    [Fact]
    public void A_run_costs_energy_and_pays_once_and_only_the_first_clear_pays_extra()
    {
        int[] items = [ItemCodes.Energy, ItemCodes.Feather, ItemCodes.Wool];
        var before = items.Select(_ann.Holding).ToList();
        for (var run = 0; run < 2; run++)
        {
            Call(Enter);
            _backend.Clock.Advance(AGame);
            Call(Clear, ("FEATHER", 5), ("FAVORABILITY", """{"4":7}"""));
            Refused(ErrorCode.NoOpenRun, Clear);
        }

        Assert.Equal([-6, 70, 7], items.Select((item, i) => _ann.Holding(item) - before[i]));
        var state = _ann.State;
        Assert.Equal((2, 40, 10), (state.Episode[1].Stage[1].Count, state.Profile.Exp, state.Favorability[4]));
    }

    [Fact]
    public void A_stage_needs_its_predecessor_its_level_and_its_energy_or_a_video()
    {
        Refused(ErrorCode.NotAvailable, Enter, ("STAGE_INDEX", 2));
        // Leaves 2 energy, one short of the price, so only the video can open the stage.
        _ann.Edit(player => player.Pay(ItemCodes.Energy, player.Holding(ItemCodes.Energy) - 2));
        Refused(ErrorCode.NotEnoughEnergy, Enter);

        Call(EnterWithAd);
        // A clear for another stage does not match the open run and must leave it open, because
        // the next line still clears it.
        Refused(ErrorCode.NoOpenRun, Clear, ("STAGE_INDEX", 3));
        Call(Clear);
        Refused(ErrorCode.LimitReached, EnterWithAd);
        // Stage 1 is cleared by now, so the refusal changes from the missing predecessor to the
        // level.
        Refused(ErrorCode.LevelTooLow, Enter, ("STAGE_INDEX", 2));
    }

    /// <summary>
    /// The refusals leave the run open, so one entry serves for all three attempts. Of the two
    /// tickets only the first clear takes one; the refused pass on the cleared stage must cost
    /// nothing.
    /// </summary>
    [Fact]
    public void A_pass_needs_a_vip_a_ticket_and_an_uncleared_stage()
    {
        var pass = ("USE_PASS_TICKET", (object)1);
        _ann.Edit(player => player.Pay(ItemCodes.PassTicket, player.Holding(ItemCodes.PassTicket)));
        Call(Enter);
        Refused(ErrorCode.VipLevelTooLow, Clear, pass);
        _ann.Edit(player => player.State.Vip.Level = 1);
        Refused(ErrorCode.NotEnoughItems, Clear, pass);

        _ann.Edit(player => player.Grant(ItemCodes.PassTicket, 2));
        Call(Clear, pass);
        Call(Enter);
        Refused(ErrorCode.AlreadyClaimed, Clear, pass);
        Assert.Equal(1, _ann.Holding(ItemCodes.PassTicket));
    }

    /// <summary>
    /// The amount in the video's own request is ignored: it repeats what the clear was credited
    /// with. A report of 12 is paid in full, while 9000 with a single merge was cut to 14. The
    /// holding is read after the clear, so the stage's 30 feathers do not enter into it.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 12)]
    [InlineData(9000, 1, 14)]
    public void A_video_pays_once_and_no_more_than_the_run_can_have_earned(int reported, int merges, int paid)
    {
        Call(Enter);
        Call(Clear, ("FEATHER", reported), ("MERGE_COUNT", merges));
        var before = _ann.Holding(ItemCodes.Feather);

        Call(AdReward, ("FEATHER", 9999));
        Refused(ErrorCode.AlreadyClaimed, AdReward);
        Assert.Equal(paid, _ann.Holding(ItemCodes.Feather) - before);
    }

    /// <summary>
    /// After one second, a huge report is worth 56 feathers and 8 favorability, giving 30 + 2 × 56
    /// = 142 in total. Two minutes cover 40 feathers, 90 merges and 9 favorability, so nothing is
    /// cut. A clear counts as one cut report, even when both feathers and favorability were cut.
    /// </summary>
    [Theory]
    [InlineData(1, 99_999, 99_999, 99_999, 56, 8, 1)]
    [InlineData(1, 99_999, 99_999, 0, 56, 0, 1)]
    [InlineData(120, 40, 90, 9, 40, 9, 0)]
    public void A_clear_pays_no_more_than_the_time_since_entering_can_earn(
        int seconds, int feathers, int merges, int favorability, int paid, int pleased, int cut)
    {
        Call(Enter);
        _backend.Clock.Advance(TimeSpan.FromSeconds(seconds));
        var before = _ann.Holding(ItemCodes.Feather);

        Call(Clear, ("FEATHER", feathers), ("MERGE_COUNT", merges), ("FAVORABILITY", $$"""{"4":{{favorability}}}"""));
        Call(AdReward, ("FEATHER", 99_999));

        // The stage's own reward comes on top, and the video pays the game's feathers again.
        Assert.Equal(30 + paid * 2, _ann.Holding(ItemCodes.Feather) - before);
        Assert.Equal(pleased, _ann.State.Favorability.GetValueOrDefault(4));
        Assert.Equal(cut, _ann.State.CutReports);
    }

    /// <summary>
    /// The tutorial's games are never entered, so their time runs from the end of the previous one.
    /// The first has two minutes behind it and is paid in full. The second has one second, not 121,
    /// and gets the same 56 as a one-second run.
    /// </summary>
    [Fact]
    public void The_first_tutorials_games_have_had_the_time_since_the_last_one_ended()
    {
        _ann.Edit(player => player.State.Tutorial.Clear());
        _backend.Clock.Advance(TimeSpan.FromMinutes(2));
        Call(Clear, ("FEATHER", 60), ("MERGE_COUNT", 50));
        Assert.Equal(0, _ann.State.CutReports);

        _backend.Clock.Advance(TimeSpan.FromSeconds(1));
        var before = _ann.Holding(ItemCodes.Feather);
        Call(Clear, ("STAGE_INDEX", 2), ("FEATHER", 99_999), ("MERGE_COUNT", 99_999));
        Assert.Equal(30 + 56, _ann.Holding(ItemCodes.Feather) - before);
        Assert.Equal(1, _ann.State.CutReports);
    }

    /// <summary>
    /// Five bombs are held and only three get used, so the refusal comes from the limit of two per
    /// run and not from the stock.
    /// </summary>
    [Fact]
    public void Items_are_limited_in_each_run_and_a_failure_is_never_refused()
    {
        _ann.Edit(player => player.Grant(ItemCodes.Bomb, 5));
        Refused(ErrorCode.NoOpenRun, UseItem);
        Call(Enter);
        Call(UseItem);
        Call(UseItem);
        Refused(ErrorCode.LimitReached, UseItem);

        Call(kAPI_TYPE_EPISODE_FAIL_PUZZLE);
        // No run is open any more and the stage does not exist, yet reporting a failure must still
        // succeed. The next run starts with a fresh item count.
        Call(kAPI_TYPE_EPISODE_FAIL_PUZZLE, ("STAGE_INDEX", -7));
        Refused(ErrorCode.NoOpenRun, Clear);
        Call(Enter);
        Call(UseItem);
    }

    /// <summary>
    /// Without the tutorial mark, stage 1 clears with no entry, even with no merges. The exception
    /// ends with that clear and does not extend to stage 3.
    /// </summary>
    [Fact]
    public void The_first_tutorial_clears_its_stage_without_entering_it_but_only_once()
    {
        _ann.Edit(player => player.State.Tutorial.Clear());
        Call(Clear, ("MERGE_COUNT", 0));
        Refused(ErrorCode.NoOpenRun, Clear);
        Refused(ErrorCode.NoOpenRun, Clear, ("STAGE_INDEX", 3));
    }

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Fills in the usual fields around the ones a test gives. UnionBy keeps the first entry for
    /// each key, so the changes must come first: a FEATHER of 5 replaces the usual 0, and the other
    /// way round it would be dropped. Keys outside the usual ones, such as FAVORABILITY, are passed
    /// along.
    /// </summary>
    private static (string, object)[] Values((string Key, object Value)[] changes)
    {
        (string Key, object Value)[] usual =
        [
            ("EPISODE", 1), ("STAGE_INDEX", 1), ("SCORE", 0), ("FEATHER", 0), ("MERGE_COUNT", 10),
            ("USE_PASS_TICKET", 0), ("ITEM_CODE", ItemCodes.Bomb),
        ];
        return [.. changes.UnionBy(usual, value => value.Key)];
    }

    private void Call(string type, params (string, object)[] changes) =>
        _ann.Call(kAPI_NAME_EPISODE, type, Values(changes));

    private void Refused(int code, string type, params (string, object)[] changes) =>
        _ann.AssertRefused(code, kAPI_NAME_EPISODE, type, Values(changes));
}
