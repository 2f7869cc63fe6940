/*
 * Uses items in a running game and checks three things: the balls on the field, the stock kept by
 * the backend and the state play returns to. Most tests start from Garden, whose four different
 * balls cannot merge, and go through Playing, which opens the stage and drops one more ball into
 * the left corner. From there an item is chosen by its button, confirmed by Use or by tapping a
 * ball, and acts after a cut scene. Several tests delay or lose network traffic to catch the
 * moments between paying and acting.
 */
using Gimmick = BloomDrop.Game.GimmickEnvironmentData.kTYPE;
using Kind = BloomDrop.Game.StageConditionData.kINDEX;
using Setting = BloomDrop.Game.GimmickValueData.kTYPE;
using State = BloomDrop.Game.InGameManager.kSTATE;

namespace BloomDrop.Journeys;

/// <summary>The eight items, from their buttons to their effects.</summary>
public sealed class ItemJourneys
{
    private const int Stone = Constants.kBALL_STONE_INDEX;

    /// <summary>
    /// Five balls are on the field: 0, 2, 4, 6 and a stone. The shuffle keeps all five, the big
    /// ball item takes the 6 and the bomb takes three.
    /// </summary>
    [Theory]
    [InlineData(kITEM.InGameShuffle, Kind.UseItem1, 5)]
    [InlineData(kITEM.InGameBigBall, Kind.UseItem2, 4)]
    [InlineData(kITEM.InGameBomb, Kind.UseItem3, 2)]
    public void An_item_is_paid_for_acts_and_counts_for_its_mission(kITEM item, Kind mission, int ballsLeft)
    {
        using var game = Playing(Garden().Asking(mission, 1));
        // The allowance and the height are read before the use, since both change with it.
        var allowance = game.Puzzle.GetUseableItemQty(item);
        var height = game.Place(6).Y;
        game.Use(item).Wait(0.3f);

        Assert.Equal(ballsLeft, game.Balls().Length);
        // Checked 0.3 seconds after the use, while the thrown ball is still well above its old
        // place.
        if (item == kITEM.InGameShuffle)
            Assert.True(game.Place(6).Y > height + 100);
        if (item == kITEM.InGameBigBall)
            Assert.Equal([0, 2, 4, Stone], game.Balls());
        // A use lowers two separate counts: what may still be used in this game, and the stock
        // that the backend stores.
        Assert.Equal(allowance - 1, game.Puzzle.GetUseableItemQty(item));
        Assert.Equal(Stage.Stock - 1, game.Stored(player => player.Holding((int)item)));
        // The mission asked for a single use of this item, so that use wins the stage.
        game.WaitFor<UIItemRewardPopup>();
    }

    [Fact]
    public void The_eraser_takes_any_ball_but_evolution_waits_for_one_that_can_rise()
    {
        using var game = Playing(Garden());
        // A stone cannot evolve, so the tap is ignored and the overlay goes on waiting for another
        // ball.
        game.Choose(kITEM.InGameEvolution).TapAt(game.Place(Stone)).Picture("UIInGameItem_Pick");
        Assert.True(game.IsOpen<UIInGameItem>());

        game.TapAt(game.Place(6)).AfterCutScene();
        game.Choose(kITEM.InGameEraser).TapAt(game.Place(Stone)).AfterCutScene();
        // The 6 has become a 7 and the stone is gone. Neither change earns points.
        Assert.Equal([0, 2, 4, 7], game.Balls());
        Assert.Equal(0, game.Puzzle.Score.Value);
    }

    [Fact]
    public void A_failed_request_lets_the_overlay_wait_again_and_cancelling_is_free()
    {
        using var game = Playing(Garden());
        // The bomb is cancelled before anything is sent, which is why its stock is still full at
        // the end.
        game.Tap("InGameBomb").Tap("Cancel").Choose(kITEM.InGameEraser);
        game.Network.RequestsToLose = 1;
        // The request for ball 4 is lost and the retry declined, so that ball stays. The same
        // overlay then accepts ball 2, without the item being chosen again.
        game.TapAt(game.Place(4)).Tap("No").TapAt(game.Place(2)).AfterCutScene();

        Assert.Equal([0, 4, 6, Stone], game.Balls());
        Assert.Equal(Stage.Stock, game.Stored(player => player.Holding(ItemCodes.Bomb)));
    }

    [Fact]
    public void A_use_whose_answer_was_lost_counts_on_the_panel_as_the_backend_counted_it()
    {
        using var game = Playing(Garden());
        game.Tap($"{kITEM.InGameBomb}");
        // Unlike a lost request, this one reaches the backend and is paid for. Only the game does
        // not hear of it.
        game.Network.AnswersToLose = 1;
        game.Tap("Use").WaitFor<UICatPopup>().Tap("No").Tap("Cancel");

        // The next use's answer tells what the lost one paid.
        game.Use(kITEM.InGameShuffle);

        // The expected number is worked out from the backend's own count of uses, not from what
        // the game believes.
        var usesLeft = TableManager.Instance.GetValue(Constants.kVALUE_MAX_USE_EPISODE_ITEM_QTY)
            - game.Stored(player => player.State.Run!.ItemUses[ItemCodes.Bomb]);
        Assert.Equal(usesLeft, game.Puzzle.GetUseableItemQty(kITEM.InGameBomb));
        // The number is checked on the button as well, since the badge could lag behind the
        // puzzle's count.
        var badge = game.All<UIInGameItemButton>().Single(button => button.GetItemType() == kITEM.InGameBomb);
        Assert.Contains(
            $"X {usesLeft}", badge.Node.GetAllInChildren<Label>(includeInactive: false).Select(label => label.Text));
    }

    [Fact]
    public void Use_and_Cancel_let_go_together_neither_pay_for_the_item_nor_stop_play()
    {
        using var game = Playing(Garden());
        game.Tap("InGameBomb");
        var overlay = game.Layer<UIInGameItem>().Node.GetAllInChildren<TouchArea>(includeInactive: false);
        var use = Journey.PlaceOf(overlay.Single(area => area.Node.Name == "Use").Node);
        var cancel = Journey.PlaceOf(overlay.Single(area => area.Node.Name == "Cancel").Node);

        // One finger rests on Cancel and a second, with id 1, on Use. Both must be down before
        // either comes up.
        game.Press(cancel).Send(InputEvent.Down(use, id: 1));
        // Sent straight to the input, so that it arrives together with the first finger's release.
        Input.Send(InputEvent.Up(use, id: 1));
        // Three seconds leave time for a payment or a cut scene that should not happen to show
        // itself.
        game.Release().Wait(3);

        Assert.False(game.IsOpen<UIInGameItem>());
        Assert.Equal(State.Playing, game.Puzzle.State);
        Assert.Equal(Stage.Stock, game.Stored(player => player.Holding(ItemCodes.Bomb)));
    }

    /// <summary>
    /// The stage is in reverse, where merges count down, so ball 0 has nowhere to go although it
    /// could rise in a usual stage. A stone fits neither the big ball item nor evolution, and a
    /// single ball is not enough for a shuffle.
    /// </summary>
    [Theory]
    [InlineData(kITEM.InGameBigBall, Stone)]
    [InlineData(kITEM.InGameEvolution, Stone)]
    [InlineData(kITEM.InGameEvolution, 0)]
    [InlineData(kITEM.InGameShuffle, 3)]
    public void An_item_without_a_fitting_ball_is_refused(kITEM item, int onlyBall)
    {
        using var game = Playing(new Stage().Dealing(onlyBall).With(Gimmick.Reverse));
        Assert.False(game.Tap($"{item}").IsOpen<UIInGameItem>());
    }

    [Fact]
    public void Both_fevers_run_at_once_and_double_what_a_combo_earns()
    {
        // A seed dropped at 340 meets the 0 at 334, and the 1 they make touches the 1 at 275: a
        // combo of two merges.
        using var game = Playing(new Stage().Holding(1, 275, -747).Holding(0, 334, -754));
        game.Use(kITEM.InGameFeverScore).Use(kITEM.InGameFeverFeather);
        // A fever that is still running cannot be started again.
        Assert.False(game.Tap("InGameFeverScore").IsOpen<UIInGameItem>());

        game.Drop(340).Wait(2).Picture("Fever");
        // The merges earn 2 and 3 points, doubled to 10. The combo earns one feather, doubled to
        // 2.
        Assert.Equal(((2 + 3) * 2, 1 * 2), (game.Puzzle.Score.Value, game.Puzzle.Feather.Value));
    }

    [Fact]
    public void The_magic_eraser_lasts_until_a_chain_is_drawn_and_a_vanished_ball_drops_out_of_it()
    {
        using var game = Playing(Garden());
        // A tap on one ball draws no chain, so the eraser stays active. That is why the shuffle is
        // refused next.
        game.Use(kITEM.InGameMagicalEraser).TapAt(game.Place(6));
        Assert.False(game.Tap("InGameShuffle").IsOpen<UIInGameItem>());

        game.Press(game.Place(6)).MoveTo(game.Place(4)).MoveTo(game.Place(2)).Picture("Chain");
        // The middle of the chain 6, 4, 2 vanishes. The two lines have to become one that joins
        // the balls left.
        game.Do(() => game.Puzzle.DestoryBall(game.Ball(4)));
        Assert.Single(game.All<MagicalEraserLine>());

        // The release erases 6 and 2. The seed dropped afterwards shows that play goes on, and
        // lies beside the first seed and the stone.
        game.Release().Wait(1).Drop(0).Step(2);
        Assert.Equal([0, 0, Stone], game.Balls());
    }

    [Fact]
    public void An_eraser_aimed_at_a_ball_that_a_portal_carries_during_its_cut_scene_erases_the_ball_that_comes_out()
    {
        // At so low a gravity the second ball is still falling toward the portal when the eraser
        // is chosen, and goes through during the cut scene.
        using var game = new Stage().Dealing(2).With(Gimmick.Gravity, (Setting.Gravity, 1))
            .With(Gimmick.EnterPortal, (Setting.X, -200), (Setting.Y, 100), (Setting.Scale, 0.5f))
            .With(Gimmick.ExitPortal, (Setting.X, 200), (Setting.Y, 170), (Setting.Scale, 0.5f)).Open();
        game.Drop(300).Wait(3).Drop(-200).Choose(kITEM.InGameEraser);
        // The first ball was dropped at 300, so the one left of 0 is the one in the air.
        var falling = game.Puzzle.LooseBalls.Single(ball => ball.Node.X < 0);

        game.TapAt(Journey.PlaceOf(falling.Node)).AfterCutScene().Wait(1);

        Assert.False(game.Puzzle.IsAliveBall(falling));
        Assert.Equal([2], game.Balls());
        // The remaining ball must be the one from 300. A ball that had come out of the portal
        // would be near 200.
        Assert.True(game.Ball(2).Node.X > 250);
    }

    [Fact]
    public void A_game_that_ends_during_an_item_s_cut_scene_ends_once_the_item_has_acted()
    {
        using var game = Playing(Garden());
        game.Choose(kITEM.InGameBomb).UntilState(State.Effect);
        // Taken after the bomb was paid for, so that only calls made from here on are counted.
        var calls = game.Network.Calls.Count;

        // The field is covered by the cut scene, but a ball may still reach the orchard's floor.
        Runtime.OnFrameLoop(() => game.Puzzle.GameOver(isGiveUp: false));
        game.UntilState(State.EndGame);
        // Two of five balls are left, so the bomb went off although the game was already over.
        Assert.Equal(2, game.Balls().Length);
        game.UntilClosed().Wait(3);
        // Exactly one more call: the end is reported once, even with three more seconds for a
        // second report to appear.
        Assert.Equal((State.EndGame, calls + 1), (game.Puzzle.State, game.Network.Calls.Count));
    }

    [Theory]
    [InlineData("while its answer is on its way")]
    [InlineData("during its cut scene")]
    public void An_item_leaves_the_pause_to_be_closed_when_the_player_leaves(string when)
    {
        // The text names the moment of leaving and also selects the branch below, so it must match
        // the data word for word.
        using var game = Playing(Garden());
        game.Tap($"{kITEM.InGameBomb}");
        if (when == "during its cut scene")
        {
            game.Tap("Use").UntilState(State.Effect);
        }
        else
        {
            // The answer takes 30 frames, and the button is pressed by hand so that the player is
            // gone before it comes.
            game.Network.Lag = 30;
            game.Press(Journey.PlaceOf(game.Layer<UIInGameItem>().Node.Find("Use")!)).Release();
        }

        game.StayAway(TimeSpan.FromSeconds(3));
        Assert.True(game.IsOpen<UIPause>());

        // Whichever moment was chosen, the bomb has gone off once and been paid for once after
        // Resume.
        game.Tap("Resume").UntilState(State.Playing).Wait(1);
        Assert.Equal(2, game.Balls().Length);
        Assert.Equal(Stage.Stock - 1, game.Stored(player => player.Holding(ItemCodes.Bomb)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_merge_is_dropped_when_one_of_its_balls_leaves(int leaver)
    {
        // The twins are held apart, so they do not merge by themselves. The test starts the merge
        // and knows which ball is which.
        using var game = Playing(new Stage().Holding(4, -100, -720).Holding(4, 100, -720));
        var twins = game.Puzzle.LooseBalls.Where(ball => ball.BallIndex == 4).ToList();
        game.Puzzle.Merge(twins[0], twins[1]);

        // By now the absorbed ball has lost its collider, and the next frame would complete the merge.
        game.Step(2).Do(() => game.Puzzle.DestoryBall(twins[leaver])).Wait(1);
        // No 5 has appeared, and the twin that stayed is still a 4, whether the first or the
        // second one left.
        Assert.Equal([0, 4], game.Balls());
        // Without its collider back, the twin that stayed would have fallen through the floor.
        Assert.True(game.Ball(4).Node.Y > Stage.Floor);
    }

    [Fact]
    public void An_item_paid_for_as_the_time_runs_out_is_used_before_the_game_ends()
    {
        // A score of 999 is out of reach, so the game can only end by its timer of one second.
        using var game = new Stage().With(Gimmick.Timer, (Setting.Timer, 1)).Asking(Kind.Score, 999).Open();
        game.Drop(0);

        // The answer comes long after the clock would have run out.
        game.Network.Lag = 5 * Time.FramesPerSecond;
        game.Tap($"{kITEM.InGameFeverScore}").Tap("Use");
        // Waiting for the end as well makes a game that ends too early fail at the checks below,
        // not by running out of time.
        game.Until(() => game.Puzzle.GetFeverTime(kITEM.InGameFeverScore) > 0 || game.Puzzle.State == State.EndGame);

        Assert.Equal(Stage.Stock - 1, game.Stored(player => player.Holding(ItemCodes.ScoreFever)));
        Assert.True(game.Puzzle.GetFeverTime(kITEM.InGameFeverScore) > 0);
        game.Network.Lag = 0;
        Assert.Equal(0, game.UntilState(State.EndGame).UntilClosed().TimesCleared());
    }

    [Fact]
    public void The_last_item_used_by_a_request_whose_answer_was_lost_is_no_longer_offered()
    {
        // All bombs but one are spent in the lobby, before the stage opens. The last one is then
        // the one whose answer gets lost.
        using var game = new Stage().Holding(6, -130).Holding(4, 40).Holding(2, 170).Holding(Stone, 300)
            .OpenIn(Stage.Lobby(player => player.Pay(ItemCodes.Bomb, Stage.Stock - 1)))
            .Drop(-360).Wait(2);
        Assert.Equal("X 1", QtyOf(game, kITEM.InGameBomb));

        game.Network.AnswersToLose = 1;
        game.Tap($"{kITEM.InGameBomb}").Tap("Use").WaitFor<UICatPopup>().Tap("No").Tap("Cancel").Settle();
        Assert.Equal(0, game.Stored(player => player.Holding(ItemCodes.Bomb)));

        // In play the news of the lost answer waits for the game's end. Cancelled, the lost use is not the one asked
        // for next, which the backend refuses, telling the news.
        game.Tap($"{kITEM.InGameBomb}").Tap("Use").WaitFor<UICatPopup>();

        // The game's own count has now caught up with the backend's, and the overlay has closed by
        // itself.
        Assert.Equal(0, DataManager.Instance.GetItemQty(kITEM.InGameBomb));
        Assert.False(game.IsOpen<UIInGameItem>());
        Assert.Equal("X 0", QtyOf(game, kITEM.InGameBomb));
        game.Tap("OK").Settle();
        Assert.Equal(State.Playing, game.Puzzle.State);
    }

    /// <summary>
    /// Single throws unless exactly one active label starts with "X ", so a hidden or doubled badge
    /// fails the test.
    /// </summary>
    private static string QtyOf(Journey game, kITEM item) =>
        game.All<UIInGameItemButton>().Single(button => button.GetItemType() == item).Node
            .GetAllInChildren<Label>(includeInactive: false).Single(label => label.Text.StartsWith("X ")).Text;

    /// <summary>
    /// Four different indices, so none of these balls merge and a ball can be looked up by its
    /// index alone.
    /// </summary>
    private static Stage Garden() =>
        new Stage().Holding(6, -130).Holding(4, 40).Holding(2, 170).Holding(Stone, 300);

    /// <summary>Starts the game with one ball in the left corner.</summary>
    private static Journey Playing(Stage stage) => stage.Open().Drop(-360).Wait(2);
}
