/*
 * Plays one stage to a clear while the network drops a single answer, declines the dialog with No,
 * and checks that the client counts the clear anyway. Both stage types share the opening taps and
 * the final checks, and only the way to the clear differs.
 */
namespace BloomDrop.Journeys;

/// <summary>A clear whose answer was lost, and which the player did not ask for again.</summary>
public sealed class LostClearJourneys
{
    private const int PuzzleStage = 6;
    private const int TrailStage = 10;

    [Theory]
    [InlineData(PuzzleStage)]
    [InlineData(TrailStage)]
    public void A_clear_whose_answer_is_not_asked_for_again_is_drawn_on_the_road_at_once(int stage)
    {
        using var game = Journey.InLobby(Journey.Reached(stage) + MiniGameSteps.WithPassTicket);
        var row = TableManager.Instance.GetStageData(stage)!;
        game.OpenRoad().TapStage(stage).Tap("UIStageGateway/Play");
        if (row.TYPE == StageListTableData.kTYPE.Puzzle)
        {
            // Armed after the stage has been entered, so that the one lost answer is not the
            // entry's.
            game.SkipLesson().Network.AnswersToLose = 1;
            game.DropUntil<UICatPopup>().Tap("No");
        }
        else
        {
            game.WaitFor<UIMiniGameTutorial>().Tap("UIMiniGameTutorial/Play").WaitFor<BrambleTrailPack>();
            game.Tap("Ready/Play").Network.AnswersToLose = 1;
            game.Tap("Pass").Tap("OK").WaitFor<UICatPopup>().Tap("No").Tap("Exit");
        }
        game.BackToRoad();

        Assert.True(game.User.IsClearStage(row.EPISODE, row.STAGE));
        Assert.Equal(stage + 1, game.Layer<UIStage>().MarkedStage);
        // Leaving and reopening the road shows that the marker does not depend on the screen that
        // was already open.
        Assert.Equal(stage + 1, game.Back().Settle().OpenRoad().Layer<UIStage>().MarkedStage);
    }
}
