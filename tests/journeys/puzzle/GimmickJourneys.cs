/*
 * Plays single stages with one or two gimmicks or a special ball and checks what becomes of the
 * balls. A test usually describes a Stage by chained calls, opens it as a Journey, sends presses
 * and waits, and then reads ball indices, positions, score or open layers. The later tests enter
 * mini games instead, where a countdown has to pass before the state is Playing, so they wait for
 * that state before they touch the field. Balls are compared by index in ascending order, and
 * heights are measured against SeedAtRest. The journey is disposed at the end of a test by its
 * using.
 */
using Gimmick = BloomDrop.Game.GimmickEnvironmentData.kTYPE;
using Kind = BloomDrop.Game.StageConditionData.kINDEX;
using RowKind = BloomDrop.Game.StageListTableData.kTYPE;
using Setting = BloomDrop.Game.GimmickValueData.kTYPE;
using State = BloomDrop.Game.InGameManager.kSTATE;

namespace BloomDrop.Journeys;

/// <summary>Each gimmick, and the three special balls.</summary>
public sealed class GimmickJourneys
{
    private const int Stone = Constants.kBALL_STONE_INDEX;
    private const int Burr = Constants.kBALL_INFECTION_INDEX;
    private const int Bomb = Constants.kBALL_BOMB_INDEX;
    /// <summary>
    /// The height of ball 0 when it lies on the floor, 26 above it. Other tests add to it the
    /// distance that a gimmick should have lifted or held the ball.
    /// </summary>
    private const float SeedAtRest = Stage.Floor + 26;

    [Fact]
    public void The_mover_carries_the_ball_from_wall_to_wall_and_rests_in_a_pause()
    {
        // The ball is held, not dropped, while the mover carries it. The exact comparisons demand
        // that it stops precisely at -334 and then at 334: a mover that overshot an end would let
        // the wait run out.
        using var game = new Stage().With(Gimmick.Mover, (Setting.Speed, 8)).Open();
        var held = game.Puzzle.NextBalls[0].Node;
        game.Press(Screen.Size / 2).Until(() => held.X == -334).Until(() => held.X == 334).Release();

        // After the release there is no next ball for a while, and indexing the empty list would
        // throw.
        game.Until(() => game.Puzzle.NextBalls.Count > 0).Tap("Pause");
        var paused = game.Puzzle.NextBalls[0].Node.X;
        // Exact equality over seven frames: even a small drift during the pause fails.
        Assert.Equal(paused, game.Step(7).Puzzle.NextBalls[0].Node.X);
        // Let go at 334, the first ball must still lie by the right wall.
        Assert.True(game.Ball(0).Node.X > 300);
    }

    [Fact]
    public void A_double_drops_side_by_side_even_against_the_wall()
    {
        using var game = new Stage().With(Gimmick.Double).Dealing(Stone).Open();
        game.Drop(360).Step();
        // The drop at 360 is too near the wall for a pair, so the two stones start at 211 and 310,
        // 99 apart. A single frame has passed, so that they have not yet drifted from there, and
        // the comparison allows a difference below 2.
        Assert.Equal([211, 310], game.Puzzle.LooseBalls.Select(ball => ball.Node.X), (a, b) => MathF.Abs(a - b) < 2);
    }

    /// <summary>
    /// After five seconds the steady rise gives 20 * 5 = 100. The stepped one has moved twice by
    /// then, at two and four seconds, which gives 2 * 40 = 80.
    /// </summary>
    [Theory]
    [InlineData(Gimmick.GroundLevelRise, 20, 100)]
    [InlineData(Gimmick.GroundStepRise, 40, 80)]
    public void The_rising_ground_lifts_the_balls(Gimmick kind, float speed, float rise)
    {
        using var game = new Stage().With(kind, (Setting.Speed, speed), (Setting.Interval, 2)).Open();
        Assert.Equal(SeedAtRest + rise, game.Drop(0).Wait(5).Ball(0).Node.Y, tolerance: 4f);
    }

    /// <summary>
    /// A setting of 10 gives half the fall of 20, but 50 falls no farther than 20: the share stops
    /// growing there.
    /// </summary>
    [Theory]
    [InlineData(20, 380)]
    [InlineData(50, 380)]
    [InlineData(10, 190)]
    public void Gravity_is_a_share_of_the_usual(float gravity, float fall)
    {
        using var game = new Stage().With(Gimmick.Gravity, (Setting.Gravity, gravity)).Open();
        // The fall is compared with the ball's own height, which works because a drop starts near
        // height 0.
        Assert.Equal(-fall, game.Drop(0).Wait(0.5f).Ball(0).Node.Y, tolerance: 30f);
    }

    [Fact]
    public void Balls_bounce_back_up()
    {
        using var game = new Stage().With(Gimmick.Bounce, (Setting.Bounce, 0.6f)).Open();
        // The wait has to end while the ball is in the air after its first bounce. Much shorter or
        // longer, it could find the ball near the floor although it bounces.
        Assert.True(game.Drop(0).Wait(1.1f).Ball(0).Node.Y > SeedAtRest + 150);
    }

    /// <summary>
    /// The two 1s dropped at 200 merge into a 0, which joins the 0 already held in the middle. An
    /// upward merge would leave a 2 beside that seed instead.
    /// </summary>
    [Fact]
    public void In_reverse_merges_count_down_and_seeds_stay_apart()
    {
        using var game = new Stage().With(Gimmick.Reverse).Dealing(1).Holding(0, 0).Asking(Kind.Merge1, 5).Open();
        game.Drop(200).Drop(200).Wait(2).Tap("Genealogy").Picture("UIGenealogy_Reverse");
        Assert.Equal([0, 0], game.Balls());
        Assert.Equal(11, game.Puzzle.Score.Value);
    }

    [Fact]
    public void A_turned_screen_still_aims_under_the_pointer_and_turns_back_after_the_game()
    {
        using var game = new Stage().With(Gimmick.Rotate).With(Gimmick.Timer, (Setting.Timer, 90))
            .Holding(6, 100).Holding(4, 280).Asking(Kind.Score, 90).Open();
        // Off the centre on both axes, so that a turn missed on either one puts the petals or the
        // ball in a visibly wrong place.
        var pressed = Screen.Size / 2 + new Vector2(200, 100);
        game.Press(pressed);
        Assert.Contains(game.All<TouchEffect>(), petals => Vector2.Distance(Journey.PlaceOf(petals.Node), pressed) < 1);

        game.Release().Wait(2).Picture("Rotate");
        Assert.Equal(pressed.X, game.Place(0).X, tolerance: 5f);
        // The fallen ball and the item button are both expected in the half of the screen with the
        // larger Y, so field and controls have turned together.
        Assert.True(game.Place(0).Y > Screen.Height / 2 + 350);
        Assert.True(Journey.PlaceOf(game.Layer<UIInGameItemButton>().Node).Y > Screen.Height / 2);

        game.Tap("ItemHelp").Picture("Rotate_Popup").Back().Tap("Exit").UntilClosed();
        // Checked only after the stage has closed: a rotation left on a camera would turn the
        // screens that follow.
        Assert.All(Camera.All, camera => Assert.Equal(0, camera.Node.Rotation));
    }

    [Fact]
    public void A_ball_hangs_in_a_weightless_area_and_another_falls_past_it()
    {
        // Whether X marks the area's left edge or its middle, a width of 300 from -200 ends short
        // of the second ball's drop at 200. That ball must fall freely to the floor, while ball 4
        // keeps near its height of -360.
        using var game = new Stage().Holding(4, -200, -360)
            .With(Gimmick.Weightlessness, (Setting.X, -200), (Setting.Width, 300), (Setting.Height, 400)).Open();
        game.Drop(200).Wait(1);
        Assert.True(game.Ball(4).Node.Y > -500);
        Assert.Equal(SeedAtRest, game.Ball(0).Node.Y, tolerance: 2f);
    }

    /// <summary>
    /// The ball enters at -200 and leaves at 200, above the seed waiting at 210. A single 1 to the
    /// right of 100 proves both the passage and the merge.
    /// </summary>
    [Fact]
    public void A_portal_carries_a_ball_across_and_it_merges_there()
    {
        using var game = Portals().Holding(0, 210).Open();
        game.Drop(-190).Wait(2);
        Assert.Equal([1], game.Balls());
        Assert.True(game.Ball(1).Node.X > 100);
    }

    [Fact]
    public void A_bomb_that_touches_something_before_it_is_through_a_portal_leaves_no_ghost()
    {
        // Three balls are held and a bomb takes two, so one remains. The drop at -200 is right
        // over the entrance.
        using var game = Portals().Dealing(Bomb).Holding(10, 200).Holding(9, 200, -350).Holding(3, -300).Open();
        game.Drop(-200).Wait(3);
        Assert.Single(game.Balls());
        // The count alone is not enough: the one entry left could itself be the empty index.
        Assert.DoesNotContain(Constants.kBALL_EMPTY_INDEX, game.Balls());
    }

    [Fact]
    public void A_toggling_portal_shuts_lets_balls_pass_and_opens_elsewhere()
    {
        // Both portals are set up, but only the entrance toggles and picks a random place.
        using var game = new Stage()
            .With(Gimmick.EnterPortal, (Setting.Scale, 0.5f), (Setting.Toggle, 1), (Setting.Random, 1))
            .With(Gimmick.ExitPortal, (Setting.Scale, 0.5f), (Setting.X, 240), (Setting.Y, 150)).Open();
        var portal = game.Layer<EnterPortal>();
        var place = portal.Node.LocalPosition;
        // The first ball is dropped far to the left, out of the way, while the test waits for the
        // portal to shut. The second must then keep its X near 0, since a carried ball would come
        // out around 240.
        game.Drop(-340).Until(() => !portal.IsActive(), seconds: 31).Drop(0).Wait(1);
        Assert.Contains(game.Puzzle.LooseBalls, ball => MathF.Abs(ball.Node.X) < 5);

        game.Until(portal.IsActive, seconds: 31);
        // The place was read before the portal shut, so this compares its two openings.
        Assert.NotEqual(place, portal.Node.LocalPosition);
    }

    [Fact]
    public void Each_desk_catches_a_ball()
    {
        using var game = Stage.Lobby();
        // Pairs of a desk's index and the X at which a ball dropped on it is caught. The five
        // stages share one lobby, so a stage has to be closed before the next can open.
        foreach (var (index, x) in new[] { (1, 0), (2, 265), (3, 285), (4, 60), (5, -275) })
        {
            new Stage().With(Gimmick.WilliamDesk, (Setting.Index, index)).OpenIn(game).Drop(x).Wait(0.9f);
            // By 0.9 seconds an uncaught ball would be down, so a height of 200 above its resting
            // place means that the desk holds it.
            Assert.True(game.Picture($"Desk{index}").Ball(0).Node.Y > SeedAtRest + 200);
            game.Tap("Exit").UntilClosed();
        }
    }

    /// <summary>
    /// The first burr disappears into the bud, which leaves one infected ball. The second lands on
    /// that ball and the third on the floor. Together they leave four stones, and the infected ball
    /// still reports its index as 5.
    /// </summary>
    [Fact]
    public void A_burr_spoils_a_bud_and_breaks_into_stones_on_anything_else()
    {
        using var game = new Stage().Dealing(Burr).Holding(5, -250).Open();
        game.Drop(-250).Wait(1);
        Assert.True(Assert.Single(game.Puzzle.LooseBalls).IsInfection());

        game.Drop(-250).Drop(200).Wait(2).Picture("Burrs");
        Assert.Equal([5, Stone, Stone, Stone, Stone], game.Balls());
    }

    [Fact]
    public void A_bomb_takes_two_balls_with_it()
    {
        // The bomb falls between the balls at 0 and 250. Two of the three held balls go with it,
        // whichever they are.
        using var game = new Stage().Dealing(Bomb).Holding(5, -250).Holding(4, 0).Holding(3, 250).Open();
        game.Drop(130).Until(game.IsOpen<BombShells>).Wait(0.2f).Picture("Explosion").Wait(1);
        Assert.Single(game.Balls());
    }

    /// <summary>
    /// The same stage is played twice: dragging from one ball to the other empties the field and
    /// wins, while doing nothing lets the limit of 5.9 seconds run out and loses.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chain_stage_is_won_by_an_empty_field(bool erases)
    {
        using var game = new Stage().Dealing(4)
            .With(Gimmick.MagicalEraser, (Setting.Count, 2), (Setting.Interval, 60), (Setting.LimitTime, 5.9f))
            .Open(RowKind.MagicalEraser);
        game.Picture(nameof(UIMiniGameResultPopup)).UntilState(State.Playing).Wait(3);
        // Two equal balls have been lying there for three seconds. They are still two, so in this
        // stage only a chain removes them.
        Assert.Equal([4, 4], game.Balls());

        var places = game.Puzzle.LooseBalls.Select(ball => Journey.PlaceOf(ball.Node)).ToList();
        if (erases)
            game.Drag(places[0], places[1]);
        // This popup also showed the countdown at the start. Here it opens a second time, with the
        // result.
        game.Until(game.IsOpen<UIMiniGameResultPopup>).Wait(1)
            .Picture($"UIMiniGameResultPopup_{(erases ? "Victory" : "Fail")}");
        // The reward popup comes only after a win and has to be closed, or the stage would not
        // finish closing.
        if (erases)
            game.WaitFor<UIItemRewardPopup>().Back();
        Assert.Equal(erases ? 1 : 0, game.UntilClosed().TimesCleared());
    }

    [Fact]
    public void A_press_whose_release_fell_into_a_cut_scene_is_no_link_of_the_next_chain()
    {
        using var game = new Stage().Dealing(4)
            .With(Gimmick.MagicalEraser, (Setting.Count, 1), (Setting.Interval, 60), (Setting.LimitTime, 50))
            .Open(RowKind.MagicalEraser);
        // The finger goes down on the ball during play, and the rod's cut scene starts before it
        // comes up.
        game.UntilState(State.Playing).Wait(3).Press(game.Place(4)).Do(() => game.Puzzle.WilliamRob(power: 1));
        // The release is swallowed by the cut scene. The later tap is a chain of one ball, which
        // erases nothing unless the old press still counts as a link.
        game.Release().UntilState(State.Playing).Wait(1).TapAt(game.Place(4));
        Assert.Equal([4], game.Balls());
    }

    [Fact]
    public void A_tap_stage_scores_each_tapped_ball_and_is_won_by_lasting()
    {
        using var game = new Stage().Dealing(4).With(Gimmick.MagicalTouch, (Setting.Count, 3), (Setting.Interval, 60))
            .With(Gimmick.Timer, (Setting.Timer, 6)).Open(RowKind.MagicalEraser);
        // The second tap is aimed at the middle of the screen, where no ball lies. One of three
        // balls is gone and the score and merge count are those of a single hit, so a miss earns
        // nothing.
        game.UntilState(State.Playing).Wait(3).TapAt(game.Place(4)).TapAt(Screen.Size / 2);
        Assert.Equal((2, 5, 1), (game.Balls().Length, game.Puzzle.Score.Value, game.Puzzle.MergeCount));
        // Nothing more is tapped: the reward comes when the six seconds of the timer have run out.
        game.WaitFor<UIItemRewardPopup>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slicing_stage_is_lost_by_one_ball_on_the_floor(bool slices)
    {
        using var game = Stage.Lobby().OpenStage("sample/slice", RowKind.OrchardBlade).UntilState(State.Playing);
        // Twice a second this hits one ball that has sunk below height 0, until the game leaves
        // Playing. With slices false the loop is skipped, and a ball reaching the floor ends the
        // game.
        while (slices && game.Puzzle.State == State.Playing)
        {
            if (game.Wait(0.5f).Puzzle.LooseBalls.FirstOrDefault(ball => ball.Node.Y < 0) is { } ball)
                game.Press(Journey.PlaceOf(ball.Node)).Release();
        }

        if (slices)
            game.WaitFor<UIItemRewardPopup>().Back();
        Assert.Equal(slices ? 1 : 0, game.UntilClosed().TimesCleared());
    }

    [Fact]
    public void A_game_given_up_during_its_countdown_stays_ended()
    {
        using var game = Stage.Lobby().OpenStage("sample/tap", RowKind.MagicalEraser);
        // The request that reports the end fails once, so the game has to stay ended while the
        // retry question is open. Four seconds are enough for the countdown to have started play,
        // had it gone on.
        game.Network.RequestsToLose = 1;
        game.Do(game.Layer<UIInGame>().OnTouchExit).Wait(4);
        Assert.Equal(State.EndGame, game.Puzzle.State);
        // Yes sends the request again, and this time it arrives.
        game.Tap("Yes").UntilClosed();
    }

    [Fact]
    public void A_mini_game_counts_down_only_once_its_new_rule_has_been_read()
    {
        const int RainStage = 11;
        // Six seconds pass with the rule still on screen. No countdown may have opened and no ball
        // may have been dealt behind it.
        using var game = MiniGameSteps.Enter<UIInGameTutorial>(RainStage).Wait(6);
        Assert.Equal(State.Ready, game.Puzzle.State);
        Assert.Empty(game.Puzzle.LooseBalls);
        Assert.False(game.IsOpen<UIMiniGameResultPopup>());

        game.Tap("UIInGameTutorial/Play").WaitFor<UIMiniGameResultPopup>().UntilState(State.Playing);
    }

    [Fact]
    public void A_countdown_due_while_the_game_is_paused_waits_for_the_pause_to_close()
    {
        const int RainStage = 11;
        using var game = MiniGameSteps.Enter<UIInGameTutorial>(RainStage).Wait(6);
        var play = Journey.PlaceOf(game.Layer<UIInGameTutorial>().Node.Find("Play")!);

        // The player leaves while the pages' answer is on its way, which pauses the game.
        game.Network.Lag = 20;
        game.Press(play).Release().StayAway(TimeSpan.FromMinutes(5));

        Assert.True(game.IsOpen<UIPause>());
        // Neither the pages nor the countdown may lie over the pause. The countdown follows only
        // after Resume.
        Assert.False(game.IsOpen<UIInGameTutorial>() || game.IsOpen<UIMiniGameResultPopup>());
        game.Tap("Resume").WaitFor<UIMiniGameResultPopup>().UntilState(State.Playing);
    }

    [Fact]
    public void A_mini_game_is_explained_once_for_each_kind()
    {
        using var game = Stage.Lobby();
        var starts = 0;
        RowKind[] kinds = [RowKind.BrambleTrail, RowKind.Trickery, RowKind.MagicalEraser, RowKind.OrchardBlade];
        foreach (var kind in kinds)
        {
            // Back must not close an explanation that is shown for the first time: the picture and
            // the tap on Play still need it.
            Explain(kind).Back().Picture($"UIMiniGameTutorial_{kind}").Tap("Play");
            // The second time no page opens, but the start callback has to run all the same.
            Assert.False(Explain(kind).IsOpen<UIMiniGameTutorial>());
        }

        // Four kinds, started twice each: once by Play and once without a page.
        Assert.Equal(8, starts);

        Journey Explain(RowKind kind) => game.Do(() => Layers.Open<UIMiniGameTutorial>(
            Constants.kPREFAB_UI_MINIGAME_TUTORIAL, tutorial => tutorial.UpdateUI(kind, () => starts++))).Settle();
    }

    /// <summary>
    /// The entrance is on the left and the exit on the right, 70 higher. Tests aim their drops near
    /// -200 and look for the result near 200.
    /// </summary>
    private static Stage Portals() => new Stage()
        .With(Gimmick.EnterPortal, (Setting.X, -200), (Setting.Y, 100), (Setting.Scale, 0.5f))
        .With(Gimmick.ExitPortal, (Setting.X, 200), (Setting.Y, 170), (Setting.Scale, 0.5f));
}
