using State = BloomDrop.Game.InGameManager.kSTATE;

namespace BloomDrop.Journeys;

/// <summary>The announcements of a mini-game stage, over whatever else stands open.</summary>
public sealed class AnnouncementJourneys
{
    private const int RainStage = 11;

    [Fact]
    public void A_pass_confirmed_over_the_pause_announces_the_win_and_the_game_ends_once_the_pause_closes()
    {
        using var game = MiniGameSteps.Enter<UIInGameTutorial>(RainStage, MiniGameSteps.WithPassTicket);
        game.Tap("UIInGameTutorial/Play").WaitFor<UIMiniGameResultPopup>().UntilState(State.Playing);

        // The player leaves while the pass's question is open, which pauses the game under it.
        game.Tap<UIPassItemButton>().StayAway(TimeSpan.FromSeconds(2));
        Assert.True(game.IsOpen<UIPause>() && game.IsOpen<UIVadivoruPopup>());

        game.Tap("OK");
        Assert.Equal("Victory", game.Result());
        game.UntilGone<UIMiniGameResultPopup>().WaitFor<UIItemRewardPopup>().Tap("Collect");

        Assert.True(game.IsOpen<UIPause>());
        game.Tap("Resume").UntilClosed();
        Assert.Equal((1, 0), (game.Clears(RainStage), game.Stored(player => player.Holding(ItemCodes.PassTicket))));
    }
}
