/*
 * Plays the puzzle from the first drop to a win, a loss or a way out, by building a small stage,
 * opening it as a running game and pressing what a player would press. The chained steps let game
 * time pass, and the checks read the live puzzle, the texts on screen or the stored player. A
 * result such as the number of clears is read after UntilClosed, because the end of a game is
 * reported before the field goes away. Unless a stage names other balls it deals number 0, so two
 * drops at the same place make a merge.
 */
using Gimmick = BloomDrop.Game.GimmickEnvironmentData.kTYPE;
using Kind = BloomDrop.Game.StageConditionData.kINDEX;
using Setting = BloomDrop.Game.GimmickValueData.kTYPE;
using State = BloomDrop.Game.InGameManager.kSTATE;

namespace BloomDrop.Journeys;

/// <summary>Dropping, merging and the ways in which a game ends.</summary>
public sealed class PlayJourneys
{
    [Fact]
    public void A_cleared_stage_pays_and_the_next_game_starts_clean()
    {
        using var game = Stage.Lobby();
        // The holding before the game is kept, because the reward is checked as a gain and not as
        // a fixed sum.
        var acme = game.Stored(player => player.Holding(ItemCodes.Acme));
        game.OpenStage("sample/plain").DropUntil<UIItemRewardPopup>().Back().UntilClosed();

        Assert.Equal(1, game.TimesCleared());
        Assert.True(game.Stored(player => player.Holding(ItemCodes.Acme)) > acme);
        Assert.True(game.IsOpen<UILobby>() || game.IsOpen<UILobbyHUD>());

        // With no mission of its own, a panel that was still complete would win this game too.
        new Stage().OpenIn(game).Drop(0).Wait(4);
        // One ball has nothing to merge with, so a score other than 0 could only have come from
        // the game before.
        Assert.Equal((State.Playing, 0), (game.Puzzle.State, game.Puzzle.Score.Value));
    }

    [Fact]
    public void A_long_game_stays_between_the_walls_comes_to_rest_and_then_allocates_next_to_nothing()
    {
        using var game = new Stage().Dealing(0, 1, 2, 3, 4).Asking(Kind.Merge8, 1).Open();
        // The step of 277 shares no factor with 720, so the drops spread over -360 to 359 without
        // repeating a place for 720 drops: -360, -83, 194, -249 and so on.
        for (var drop = 0; game.Puzzle.GetAliveBallCount() < 26; drop++)
            Assert.NotEqual(State.EndGame, game.Drop(drop * 277 % 720 - 360).Puzzle.State);

        var places = game.Wait(6).Puzzle.LooseBalls.Select(ball => ball.Node.LocalPosition).ToList();
        Assert.All(places, place => Assert.True(MathF.Abs(place.X) < 360 && place.Y > Stage.Floor));
        // Pairs each ball with its own place of a second ago by position in the list, so a merge
        // during that second would also upset the comparison. Up to 3 units of drift count as
        // rest.
        Assert.All(
            game.Wait(1).Picture(nameof(UIInGame)).Puzzle.LooseBalls.Zip(places),
            pair => Assert.InRange(Vector2.Distance(pair.First.Node.LocalPosition, pair.Second), 0, 3));

        const int frames = 600;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Steps the runtime directly, so that the journey's own helpers add nothing to the count,
        // which covers this thread alone. The average is a whole-number division, so a rare larger
        // allocation is spread over the 600 frames.
        for (var frame = 0; frame < frames; frame++)
            Runtime.Step();
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - allocated) / frames, 0, 256);
    }

    [Fact]
    public void Placed_twins_wait_for_the_first_press_and_a_quick_second_merge_is_a_combo()
    {
        using var game = new Stage().Holding(3, -310, -730).Holding(3, -310, -630).Holding(4, -201, -720)
            .Asking(Kind.EarnFeather, 5).Open();
        // The twins already lie one above the other, so they would have merged during the opening
        // wait if placed balls did not hold back until the first press.
        Assert.Equal([3, 3, 4], game.Balls());

        // The drop at 300 lands far from the others and serves just as the first press. The two 3s
        // become a 4, which meets the placed 4 and becomes a 5; that second merge earns the
        // feather.
        game.Drop(300).Until(() => game.Puzzle.Feather.Value > 0).Wait(0.2f).Picture("Combo").Wait(2);
        Assert.Equal([0, 5], game.Balls());
        // Two merges score 5 and 6, which gives the 11 looked for on screen below.
        Assert.Equal((5 + 6, 1, 2), (game.Puzzle.Score.Value, game.Puzzle.Feather.Value, game.Puzzle.MergeCount));
        Assert.True(game.Shows("1/5") && game.Texts.Contains("11") && game.Texts.Contains("1"));
    }

    [Fact]
    public void Feathers_burst_where_the_combo_is_made_on_a_shifted_field()
    {
        // A challenge lays its field out elsewhere than the story does, and the feathers must not stay behind.
        using var game = new Stage().Holding(4, -100, -720).Holding(3, -100, -610).Holding(3, -100, -510)
            .Asking(Kind.EarnFeather, 5).OpenShifted(200);

        game.Drop(300).Until(() => game.Puzzle.Feather.Value > 0, "a combo");
        // Where the absorbed ball was: just above the ball that it has raised.
        var above = Journey.PlaceOf(game.Layer<FeatherShowEffect>().Node) - game.Place(5);
        // The allowed height spans 120 units, less than the 200 by which the field was moved, so
        // feathers left at the unshifted place would miss it.
        Assert.InRange(MathF.Abs(above.X), 0, 40);
        Assert.InRange(above.Y, 60, 180);
    }

    [Fact]
    public void A_ball_that_rises_into_a_shaped_skin_changes_its_kind_and_keeps_its_combo()
    {
        using var game = Stage.Lobby();
        // The skin of ball 1 is changed before the stage opens, so that the merge of two 0s has to
        // replace a round ball by one with a square collider.
        var sprout = BallSetting.Instance.GetBallSettingData(1, 0)!;
        sprout.TYPE = BallSettingData.kTYPE.Polygon;
        sprout.COLLIDER_POINTS = [new(-30, -30), new(30, -30), new(30, 30), new(-30, 30)];

        new Stage().OpenIn(game).Drop(0).Drop(0).Until(() => game.Puzzle.Score.Value > 0);
        Assert.Equal(1, Assert.IsType<UIInGamePolygonBall>(Assert.Single(game.Puzzle.LooseBalls)).GetCombo());
        // The square reaches 30 below its centre, so at rest the centre lies at -780 + 30 = -750.
        // A collider of another size would settle at another height.
        Assert.Equal(Stage.Floor + 30, game.Wait(1).Ball(1).Node.Y, tolerance: 2f);
    }

    [Fact]
    public void The_last_ball_does_not_merge_and_a_full_field_loses()
    {
        // A score of 1 is asked for so that a merge of two 10s could not pass unseen: it would win
        // the stage, and the checks for a loss would fail.
        using var game = new Stage().Dealing(10).Asking(Kind.Score, 1).Open();
        game.DropUntil(() => game.Puzzle.State == State.EndGame).Picture("DeadLine");

        // Exactly one ball is marked as the one that ended the game, however many lie on the
        // field.
        Assert.Single(game.Puzzle.LooseBalls, ball => ball.Criminal);
        Assert.All(game.Balls(), number => Assert.Equal(10, number));
        Assert.Equal(0, game.UntilClosed().TimesCleared());
        // A loss must also close the run kept with the stored player, not just the field on
        // screen.
        Assert.Null(game.Stored(player => player.State.Run));
    }

    [Fact]
    public void The_timer_waits_for_play_stands_still_in_a_pause_and_ends_a_second_after_zero()
    {
        using var game = new Stage().With(Gimmick.Timer, (Setting.Timer, 7)).Asking(Kind.Score, 99).Open();
        game.Wait(3).Drop(0).Tap("Pause").Wait(10);
        // Thirteen seconds were waited, 3 before the first drop and 10 in the pause, and none of
        // them may count.
        Assert.True(game.Shows("00:07"));

        game.Tap("Resume").Until(() => game.Shows("00:00")).Wait(0.9f);
        Assert.Equal(State.Playing, game.Puzzle.State);
        // Still playing 0.9 seconds after 00:00 and over within 0.2 more, so the end comes about
        // one second after zero.
        Assert.Equal(0, game.UntilState(State.EndGame, 0.2f).UntilClosed().TimesCleared());
    }

    [Fact]
    public void Buttons_take_their_own_presses_and_only_the_ball_chain_lets_play_go_on()
    {
        using var game = new Stage().Asking(Kind.Combo, 3).Open();
        game.Tap("ItemHelp").WaitFor<UIInGameItemExplainPopup>();
        Assert.Equal(8, game.All<UIInGameItemExplainSlot>().Count);
        game.Back().Tap("Genealogy").Back();
        // The first drop moves the state on to Playing, so Ready proves that none of these taps
        // reached the field.
        Assert.Equal(State.Ready, game.Puzzle.State);

        game.Drop(0).Wait(1).Tap("Close").StayAway(TimeSpan.FromSeconds(5)).WaitFor<UIPause>().Back();
        Assert.Equal([0], game.Balls());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_ball_held_to_aim_when_the_window_loses_the_focus_is_still_held_after_Resume()
    {
        using var game = new Stage().Open();
        // A ball must be in hand before the press, and the press is not released, so the focus is
        // lost in the middle of aiming.
        game.Until(() => game.Puzzle.NextBalls.Count > 0).Press(Screen.Size / 2 + new Vector2(0, 100)).Step(2);

        game.StayAway(TimeSpan.FromSeconds(5)).WaitFor<UIPause>().Tap("Resume").Wait(2);

        Assert.Empty(game.Balls());
        game.Drop(0).Wait(1);
        Assert.Single(game.Balls());
    }

    [Theory]
    [InlineData("No")]
    [InlineData("back key")]
    [InlineData("Yes")]
    [InlineData("refused")]
    public void A_report_that_fails_never_locks_the_screen(string outcome)
    {
        using var game = new Stage().Asking(Kind.Score, 2).Open();
        game.Drop(0).Drop(0);
        // Without a stored run the backend turns the report down; in the other cases one call is
        // lost on its way.
        if (outcome == "refused")
            game.Seed(player => player.State.Run = null);
        else
            game.Network.RequestsToLose = 1;

        game.WaitFor<UICatPopup>();
        // Just one call is lost, so sending again with Yes gets through, pays and counts as a
        // clear. The other answers leave the stage uncleared but must still close the field.
        _ = outcome switch
        {
            "back key" => game.Back(),
            "refused" => game.Tap("OK"),
            "Yes" => game.Tap("Yes").WaitFor<UIItemRewardPopup>().Wait(3).Back(),
            _ => game.Tap(outcome),
        };
        Assert.Equal(outcome == "Yes" ? 1 : 0, game.UntilClosed().TimesCleared());
    }

    [Fact]
    public void Giving_up_spawns_no_more_and_a_restart_leaves_nothing_of_a_game()
    {
        using var game = new Stage().With(Gimmick.Rotate).With(Gimmick.Reverse).Dealing(1).Open();

        // The report is held up by a lost call, for longer than the drop's spawn would wait.
        game.Network.RequestsToLose = 1;
        game.Drop(0).Tap("Exit").WaitFor<UICatPopup>().Wait(2);
        Assert.Empty(game.Puzzle.NextBalls);
        game.Tap("No").UntilClosed().Wait(2);
        Assert.Empty(game.All<UIBaseInGameBall>());

        // This game is abandoned with balls dropped, the auto mode on and the rotating field in
        // use, so that what survives the restart shows in the checks below.
        new Stage().With(Gimmick.Rotate).OpenIn(game).Drop(0).Drop(0).Wait(1).Do(() => game.Puzzle.Auto = true);
        game.Do(Initialization.RestartFromTitle).TapToStart().ClearTheLobby();
        // Read again after the restart, so that the checks look at the puzzle now in use.
        var puzzle = game.Puzzle;
        Assert.Equal((State.Ready, 0), (puzzle.State, puzzle.Score.Value));
        Assert.False(puzzle.Auto || puzzle.IsRotateScreen);
        Assert.All(Camera.All, camera => Assert.Equal(0, camera.Node.Rotation));
    }

    [Fact]
    public void A_mission_about_the_field_never_counts_a_ball_that_is_merging_away()
    {
        using var game = new Stage().Asking(Kind.DisplayBall0, 2).Open();
        game.Drop(0).Drop(0).Wait(3);
        // Two 0s were on the field for a moment, but they were merging into a 1, so the count is
        // back at none.
        Assert.True(game.Shows("0/2"));

        // Dropped 600 units apart, the two cannot touch and both stay.
        game.Drop(-300).Drop(300).Wait(0.8f).Picture("DisplayMission").WaitFor<UIItemRewardPopup>();
    }

    [Fact]
    public void Every_mission_must_be_met_as_often_as_it_says()
    {
        using var game = new Stage().Asking(Kind.Merge0, 1, repeat: 2).Asking(Kind.Score, 2).Open();
        // The first pair meets the score and one of the two rounds of merging; the counter then
        // starts again at 0/1. The second pair lands at 250, clear of the ball made here.
        game.Drop(-250).Drop(-250).Wait(3);
        Assert.True(game.Shows("0/1") && game.Puzzle.State == State.Playing);

        game.Drop(250).Drop(250).WaitFor<UIItemRewardPopup>();
    }

    [Fact]
    public void An_emptied_field_meets_its_mission()
    {
        using var game = new Stage().Asking(Kind.EmptyDisplay, 0).Open();
        game.Drop(0).Wait(3);
        Assert.Equal(State.Playing, game.Puzzle.State);

        // Choose is used because Use would go on to wait for play to resume, while here the item
        // ends the stage.
        game.Choose(kITEM.InGameBigBall).WaitFor<UIItemRewardPopup>();
    }

    [Fact]
    public void A_vip_can_pass_a_stage_once()
    {
        using var game = Stage.Lobby(player =>
        {
            player.State.Vip.Level = 1;
            player.Grant(ItemCodes.PassTicket, 2 - player.Holding(ItemCodes.PassTicket));
        });

        game.OpenStage("sample/obstacles").Tap<UIPassItemButton>().Tap("OK");
        game.WaitFor<UIItemRewardPopup>().Back().UntilClosed();
        Assert.Equal((1, 1), (game.TimesCleared(), game.Stored(player => player.Holding(ItemCodes.PassTicket))));
        // One ticket is still held, so the button is missing because the stage is cleared and not
        // for want of a ticket.
        Assert.False(game.OpenStage("sample/obstacles").Settle().IsOpen<UIPassItemButton>());
    }

    [Fact]
    public void Leaving_auto_mode_leaves_one_ball_held()
    {
        using var game = new Stage().Dealing(0, 1, 2, 3).Open();
        game.Drop(0).Do(() => game.Puzzle.Auto = true).Wait(6).Do(() => game.Puzzle.Auto = false).Wait(3);
        Assert.Single(game.Puzzle.NextBalls);
        // A merge turns two balls into one, so balls plus merges give the number that came into
        // play: 3 balls after 2 merges were 5. One was dropped by hand, the others by the auto
        // mode.
        Assert.True(game.Puzzle.GetAliveBallCount() + game.Puzzle.MergeCount >= 5);
    }
}
