/*
 * Checks the lines above the field in stages without gravity, where a ball stays exactly where it
 * was held or let go. Time is then the only thing that changes: a test waits to just before or
 * after a limit and looks whether the game has ended or the advice is shown.
 */
using Gimmick = BloomDrop.Game.GimmickEnvironmentData.kTYPE;
using Setting = BloomDrop.Game.GimmickValueData.kTYPE;
using State = BloomDrop.Game.InGameManager.kSTATE;

namespace BloomDrop.Journeys;

/// <summary>The lines at the top of the field. Without gravity, a placed ball stays across them.</summary>
public sealed class LineJourneys
{
    /// <summary>Measured from the start point.</summary>
    private const float AcrossTheDeadLine = -80;

    /// <summary>
    /// One ball ends the game after 3 seconds and two after 1.5, so their times add up. A throw
    /// grants 3 seconds more, which makes 6.
    /// </summary>
    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(2, false, 1.5f)]
    [InlineData(1, true, 6)]
    public void The_dead_line_adds_up_its_balls_and_waits_out_a_throw(int balls, bool isThrown, float seconds)
    {
        var stage = Weightless();
        for (var ball = 0; ball < balls; ball++)
            stage.Holding(ball, -200 + 400 * ball, AcrossTheDeadLine);
        using var game = stage.Open();
        game.Layer<UIInGameDeadLine>().Init();
        if (isThrown)
            Layers.Notify<UIInGame>(UIInGame.kNOTIFY.Unbeatable);

        // Looks 0.3 seconds before the limit and again 0.2 seconds after it.
        game.Press(Screen.Size / 2).Wait(seconds - 0.3f);
        Assert.Equal(State.Playing, game.Puzzle.State);
        Assert.Equal(State.EndGame, game.Wait(0.5f).Puzzle.State);
    }

    [Theory]
    [InlineData(kITEM.InGameEraser)]
    [InlineData(kITEM.InGameBigBall)]
    public void A_ball_erased_on_the_dead_line_leaves_it_as_it_vanishes(kITEM item)
    {
        // Without gravity the dropped ball stays where it was let go, across the line.
        using var game = Weightless().Dealing(6).Open();
        game.Layer<UIInGameDeadLine>().Init();
        game.Drop(0).Wait(1);
        Assert.Equal(State.Playing, game.Puzzle.State);

        game.Choose(item);
        if (item == kITEM.InGameEraser)
            game.TapAt(game.Place(6));
        // One ball needs three seconds to end the game, and this one has been there for one
        // already. Were it still counted after it vanished, the game would be over by now.
        game.AfterCutScene().Wait(3);

        Assert.Equal(State.Playing, game.Puzzle.State);
        Assert.DoesNotContain(6, game.Balls());
    }

    [Fact]
    public void A_high_pile_points_at_the_items_once()
    {
        const int advice = 102009;
        using var game = Weightless().Holding(0, 200, -260).Open();
        Assert.False(game.Shows(advice));
        Assert.True(game.Wait(1.5f).Shows(advice));
        // The ball has not moved, yet the advice is gone and has not come back.
        Assert.False(game.Wait(4).Shows(advice));
    }

    private static Stage Weightless() => new Stage().With(Gimmick.Gravity, (Setting.Gravity, 0));
}
