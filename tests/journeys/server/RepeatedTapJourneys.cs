/*
 * Checks that a request whose answer was lost is paid for once when the player taps again. Each
 * journey reads or grants a known stock, sets AnswersToLose to 1 right before the tap under test,
 * answers No to the retry popup and repeats the same tap. The order matters: set earlier, the
 * count could swallow the answer to one of the setup taps instead.
 */
namespace BloomDrop.Journeys;

/// <summary>
/// A tap whose answer was lost, and whose retry the player declined, is tapped again: it is the same request, and the
/// backend, which carried out the first, answers it as then. Each pays once for its one effect.
/// </summary>
public sealed class RepeatedTapJourneys
{
    private const int Stage = 3;

    [Fact]
    public void The_gateways_Play_tapped_again_opens_the_stage_for_one_payment()
    {
        using var game = Journey.InLobby(Journey.Reached(Stage)).OpenRoad().TapStage(Stage);
        var energy = game.Holding(ItemCodes.Energy);
        var price = TableManager.Instance.GetStageData(Stage)!.AP;

        game.Network.AnswersToLose = 1;
        game.Tap("UIStageGateway/Play").WaitFor<UICatPopup>().Tap("No").Wait(2);
        game.Tap("UIStageGateway/Play").SkipLesson();

        // With 30 energy and a price of 5, one payment leaves 25; a second would leave 20 and fail
        // here.
        Assert.Equal(energy - price, game.Holding(ItemCodes.Energy));
        Assert.Equal(energy - price, DataManager.Instance.GetItemQty(kITEM.AP));
    }

    [Fact]
    public void The_bomb_used_again_takes_three_balls_for_one_bomb()
    {
        // Four balls are placed and Drop adds a fifth, so the three that the bomb takes leave the
        // two counted at the end.
        using var game = new Journeys.Stage().Holding(6, -130).Holding(4, 40).Holding(2, 170).Holding(0, 300)
            .Open().Drop(-360).Wait(2);
        var allowance = game.Puzzle.GetUseableItemQty(kITEM.InGameBomb);

        game.Tap($"{kITEM.InGameBomb}");
        game.Network.AnswersToLose = 1;
        game.Tap("Use").WaitFor<UICatPopup>().Tap("No");
        game.Tap("Use").AfterCutScene().Wait(0.3f);

        Assert.Equal(2, game.Balls().Length);
        Assert.Equal(Journeys.Stage.Stock - 1, game.Holding(ItemCodes.Bomb));
        Assert.Equal(allowance - 1, game.Puzzle.GetUseableItemQty(kITEM.InGameBomb));
    }

    [Fact]
    public void The_challenges_Auto_tapped_again_drops_by_itself_for_one_ticket()
    {
        using var game = Journey.InLobby(player =>
        {
            player.State.Tutorial[player.World.Window(ContentKind.ChallengeTutorial).Value] = player.Now;
            // Three tickets make a double payment visible: one use leaves 2, two would leave 1.
            player.Grant(ItemCodes.AutoChallengeTicket, 3);
        });
        game.Tap("Challenge").Tap("Play").WaitFor<UIInGame>().Wait(1);

        game.Network.AnswersToLose = 1;
        game.Tap("Auto").WaitFor<UICatPopup>().Tap("No");
        game.Tap("Auto");

        Assert.True(game.Puzzle.Auto);
        Assert.Equal(2, game.Holding(ItemCodes.AutoChallengeTicket));
    }
}
