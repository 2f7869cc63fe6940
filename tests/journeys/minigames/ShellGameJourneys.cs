/*
 * Plays the shell game through taps, from the stage map or from its editor scene. FollowPrize
 * waits for the prize, tracks its cup by position and returns it once the question of which cup is
 * shown; a test then taps that cup or another. What follows is read from the result popup, the
 * stored clears and the number of reports. Between rounds a test waits until the prize is gone, so
 * that the next FollowPrize starts from the new one.
 */
namespace BloomDrop.Journeys;

public sealed class ShellGameJourneys
{
    private const int CupStage = 16;
    private const int Round = 110101;
    private const int WhichCup = 110103;

    [Fact]
    public void Following_the_prize_through_every_round_clears_the_stage()
    {
        using var game = MiniGameSteps.Enter<UIInGameShellGame>(CupStage);

        for (var round = 1; round <= 3; round++)
        {
            var cup = FollowPrize(game);
            Assert.Contains(Texts.Format(Round, round, 3), game.Texts);
            game.Tap(cup).Until(() => Prize() is null);
        }

        Assert.Equal("Victory", game.Result());
        game.UntilGone<UIInGameShellGame>();
        Assert.Equal((1, false), (game.Clears(CupStage), game.IsOpen<UIStageGateway>()));
    }

    [Theory]
    [InlineData("Pass")]
    [InlineData("Exit")]
    public void Neither_a_pass_ticket_nor_giving_up_counts_after_the_last_right_pick(string button)
    {
        using var game = MiniGameSteps.Enter<UIInGameShellGame>(CupStage, MiniGameSteps.WithPassTicket);
        // Two rounds are played to their end. The third right pick is not waited out, so the
        // button is tried while the game is won but still open.
        for (var round = 1; round < 3; round++)
            game.Tap(FollowPrize(game)).Until(() => Prize() is null);

        // "Found it!" shows meanwhile.
        game.Tap(FollowPrize(game)).TapsInVainAfterTheWin<UIInGameShellGame>(button, CupStage);
    }

    [Fact]
    public void A_pass_ticket_whose_report_is_lost_is_offered_no_more_and_giving_up_the_way_out()
    {
        using var game = MiniGameSteps.Enter<UIInGameShellGame>(CupStage, MiniGameSteps.WithPassTicket);
        // The cup is of no interest here; the call brings the game to the point where it waits for
        // a pick.
        FollowPrize(game);
        // Set just before the ticket is confirmed, so the request that gets lost is the pass's
        // report.
        game.Network.RequestsToLose = 1;

        game.Tap("Pass").Tap("OK").Tap("No");

        Assert.False(game.CanTap("Pass"));
        game.Tap("Exit").UntilGone<UIInGameShellGame>();
        // The lost report leaves the stored player untouched: no clear, and the ticket still held.
        Assert.Equal((0, 1), (game.Clears(CupStage), game.Stored(player => player.Holding(ItemCodes.PassTicket))));
    }

    [Fact]
    public void A_wrong_pick_fails_and_neither_an_early_tap_nor_a_second_one_counts()
    {
        using var game = MiniGameSteps.Enter<UIInGameShellGame>(CupStage).Until(() => Prize() is not null);
        // The tap comes while the prize still shows. FollowPrize getting to the question
        // afterwards proves that the tap picked nothing.
        var right = FollowPrize(game.Tap(Prize()!.Parent!).Wait(0.5f).Picture(nameof(UIInGameShellGame)));

        // The wrong cup goes first and the right one straight after it; a second pick that counted
        // would spoil the Fail below.
        game.Tap(Cups(game).First(cup => cup != right)).Tap(right);

        Assert.Equal("Fail", game.Result());
        game.UntilGone<UIInGameShellGame>();
        Assert.Equal((0, false), (game.Clears(CupStage), game.IsInRun()));
    }

    [Fact]
    public void The_back_key_does_nothing_and_giving_up_after_a_wrong_pick_reports_once()
    {
        using var game = MiniGameSteps.Enter<UIInGameShellGame>(CupStage);
        var right = FollowPrize(game);
        // Counted after both back keys, so that the comparison below covers the pick and the exit
        // alone.
        var reports = game.Back().Back().Reports();
        Assert.True(game.IsOpen<UIStage>());

        // The wrong pick and the exit could each send a report. Three seconds give a second one
        // time to show up.
        game.Tap(Cups(game).First(cup => cup != right)).Tap("Exit").Wait(3);

        Assert.Equal((false, reports + 1), (game.IsOpen<UIInGameShellGame>(), game.Reports()));
    }

    [Fact]
    public void A_season_that_turns_during_the_cups_waits_for_their_end_and_the_win_is_paid()
    {
        // Two minutes before midnight, so the wait of 180 seconds below ends in July.
        var lastMinutes = JourneyOptions.AtGameTime(2027, 6, 30, 23, 58, 0);
        using var game = MiniGameSteps.Enter<UIInGameShellGame>(CupStage, options: lastMinutes);
        var cup = FollowPrize(game);

        // Midnight opens the next season, and the day's refresh would be refused for it in the middle of the game.
        game.Wait(180);
        Assert.False(game.IsOpen<UICatPopup>());

        game.Tap(cup).Until(() => Prize() is null);
        for (var round = 2; round <= 3; round++)
            game.Tap(FollowPrize(game)).Until(() => Prize() is null);
        Assert.Equal("Victory", game.Result());
        game.UntilGone<UIInGameShellGame>();
        Assert.Equal(1, game.Clears(CupStage));
    }

    [Fact]
    public void The_editor_changes_the_levels_and_plays_one_at_once()
    {
        using var game = Journey.InScene("EditCups").WaitFor<UIShellGameEditor>();
        // Fetched before the edits and read after them, so the editor has to change this very
        // list.
        var levels = TableManager.Instance.GetShellGameTableDatas();

        game.Tap("Remove").Tap("Remove").Tap("Remove").Tap("Remove").Tap("Add");
        // "soon" is no number, so the delay reads 1 below, while "1.5" is taken over as 1.5.
        game.Type("0", "MinCount").Type("0", "MaxCount").Type("1.5", "ShuffleSpeed").Type("soon", "ShuffleDelay");
        var level = Assert.Single(levels);
        Assert.Equal((1, 0), (level.LEVEL, level.MAX_SHUFFLE_COUNT));
        Assert.Equal((1.5f, 1f), (level.SHUFFLE_SPEED, level.SHUFFLE_DELAY));

        // With a single level in the table, one right pick wins the whole game.
        game.Tap(FollowPrize(game.Tap("Play")));
        Assert.Equal("Victory", game.Result());
        Assert.True(game.WaitFor<UIShellGameEditor>().Shows("1.5"));
    }

    private static Node? Prize() => Scene.FindByName("Prize");

    private static List<Node> Cups(Journey game) =>
        [.. game.Layer<UIInGameShellGame>().Node.Children.Where(node => node.Name.StartsWith("Cup"))];

    /// <summary>Keeps an eye on the place where the prize was shown, as a player does.</summary>
    private static Node FollowPrize(Journey game)
    {
        game.Until(() => Prize() is not null, "the prize");
        var cup = Prize()!.Parent!;
        var seenAt = cup.Position;
        // The nearest cup to the last place is taken at each check, which holds while a cup moves
        // less between checks than the gap to its neighbours. Last seen at 0, with cups now at 10
        // and 90, it is the one at 10. The place is updated before the question is looked for, so
        // the last move is included.
        game.Until(
            () =>
            {
                cup = Cups(game).MinBy(other => Vector2.Distance(other.Position, seenAt))!;
                seenAt = cup.Position;
                return game.Shows(WhichCup);
            },
            "the end of the shuffle");
        return cup;
    }
}
