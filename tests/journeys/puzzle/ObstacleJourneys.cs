/*
 * Puts figures of a stage file into the path of a dropped ball and checks where the ball goes, how
 * many balls are lost and whether the rest still move. Single figures are added with Among, while
 * the last test opens whole sample stages. Effects that depend on timing are followed frame by
 * frame, since a look at the end could miss them.
 */
using Figure = BloomDrop.Game.StageFigureData.kTYPE;
using State = BloomDrop.Game.InGameManager.kSTATE;

namespace BloomDrop.Journeys;

/// <summary>Each figure of a stage file.</summary>
public sealed class ObstacleJourneys
{
    private static PositionData Middle => new(0, -300);

    /// <summary>
    /// The ball falls from X 0 straight onto a figure at X 0, so only its slope or its force can
    /// bring it past -80. The storm is the one case with a force.
    /// </summary>
    [Theory]
    [InlineData(Figure.Quadrangle, 20, 0)]
    [InlineData(Figure.Triangle, 0, 0)]
    [InlineData(Figure.Pencil, 20, 0)]
    [InlineData(Figure.Storm, 90, 10)]
    public void A_figure_turns_a_falling_ball_to_the_left(Figure type, float turn, float force)
    {
        using var game = new Stage()
            .Among(new() { TYPE = type, WIDTH = 200, HEIGHT = 120, ROTATE = turn, VALUE = force, POSITION = Middle })
            .Open();
        Assert.True(game.Drop(0).Wait(1.5f).Ball(0).Node.X < -80);
    }

    [Fact]
    public void A_fan_holds_a_ball_in_the_air()
    {
        using var game = new Stage()
            .Among(new() { TYPE = Figure.WindShear, WIDTH = 720, HEIGHT = 400, VALUE = 80, POSITION = new(0, -745) })
            .Open();
        game.Drop(200);
        // Looks at every one of the 180 frames, since a ball that touched the floor and rose again
        // would pass a single check at the end.
        for (var frame = 0; frame < 180; frame++)
            Assert.False(game.Step().Ball(0).FellFloor);
    }

    /// <summary>
    /// The first kind takes exactly one ball, the second two to four.
    /// </summary>
    [Theory]
    [InlineData(Figure.ThunderboltPinPoint, 1, 1)]
    [InlineData(Figure.ThunderboltPierce, 2, 4)]
    public void Lightning_takes_balls_and_lets_the_rest_go_on(Figure type, int least, int most)
    {
        var stage = new Stage().Dealing(Constants.kBALL_STONE_INDEX).Among(new() { TYPE = type, VALUE = 3 });
        // Two columns of two balls, at -210 and 210, so that a bolt can pass through more than
        // one.
        foreach (var x in new[] { -210, 210 })
            stage.Holding(10, x, -630).Holding(10, x, -330);
        using var game = stage.Among(new() { TYPE = Figure.Mover }).Open();
        game.Drop(0).Until(game.IsOpen<BaseThunderbolt>);
        // Counted once the bolt is there, so the dropped stone is included.
        var before = game.Balls().Length;

        game.Wait(0.4f).Picture($"{type}").Wait(1);
        Assert.InRange(before - game.Balls().Length, least, most);
        // The balls that are left must be moved by physics again. One left frozen would hang in
        // place.
        Assert.All(game.Puzzle.LooseBalls, ball => Assert.Equal(BodyType.Dynamic, ball.Node.Get<Body>()!.Type));
    }

    [Fact]
    public void The_cane_waits_for_the_item_overlay_and_then_throws_every_ball_as_far_as_the_ceiling()
    {
        using var game = new Stage().Among(new() { TYPE = Figure.WilliamRod, VALUE = 3, POWER = 2000 }).Open();
        // The item overlay stays open for five seconds, and the cane must not start its cut scene
        // in that time.
        game.Drop(0).Wait(1).Tap("InGameFeverScore").Wait(5);
        Assert.Equal(State.Playing, game.Puzzle.State);

        game.Back().AfterCutScene();
        // The highest point may fall in any frame, so sixty heights are collected and the largest
        // is compared.
        var heights = Enumerable.Range(0, 60).Select(_ => game.Step().Ball(0).Node.Y).ToList();
        Assert.InRange(heights.Max(), -100, -20);
    }

    [Theory]
    [InlineData("obstacles")]
    [InlineData("weather")]
    [InlineData("portals")]
    [InlineData("workshop")]
    public void A_sample_stage_can_be_played(string name)
    {
        using var game = Stage.Lobby().OpenStage($"sample/{name}");
        // A sample may end before seven balls are alive, so the end of the game stops the dropping
        // too.
        game.DropUntil(() => game.Puzzle.GetAliveBallCount() >= 7 || game.Puzzle.State == State.EndGame);
        game.Wait(1.6f).Look().Picture($"Stage_{name}");
        // A ball below the floor has slipped through the stage's walls or figures.
        Assert.All(game.Puzzle.LooseBalls, ball => Assert.True(ball.Node.Y > Stage.Floor));
    }
}
