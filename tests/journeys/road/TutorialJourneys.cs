/*
 * Checks the two kinds of tutorial: the pages that screens open by index and the swiped pages
 * shown before a stage. A player in the lobby counts as having finished them, so a test that needs
 * one to appear by itself removes its index from the stored state first. The rest open a tutorial
 * directly and watch its text, its touch areas or the calls it makes.
 */
namespace BloomDrop.Journeys;

public sealed class TutorialJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    [InlineData("es")]
    public void Every_page_fits_and_a_repeat_asks_nothing_of_the_backend(string language)
    {
        using var game = Journey.InLobby(options: new JourneyOptions { Language = language });
        // Counted after the lobby has loaded, so that only calls made by the tutorials can raise
        // it.
        var calls = game.Network.Calls.Count;

        for (var index = Constants.kTUTORIAL_INDEX_FIRST + 1; index <= Constants.kTUTORIAL_INDEX_SEASON_PASS; index++)
            Assert.False(game.Do(() => UITutorial.Open(index)).ReadTutorial().IsOpen<UITutorial>());

        Assert.Equal(calls, game.Network.Calls.Count);
    }

    [Fact]
    public void A_screen_teaches_itself_once_and_again_when_asked()
    {
        using var game = Journey.InLobby(player => player.State.Tutorial.Remove(Constants.kTUTORIAL_INDEX_STORY));

        game.Tap("Stages").Picture(nameof(UITutorial)).Tap("Skip").Back().Tap("Stages");
        Assert.False(game.IsOpen<UITutorial>());

        // Help opens the tutorial even though it is now recorded as seen.
        Assert.True(game.Tap("Help").IsOpen<UITutorial>());
    }

    [Fact]
    public void The_pages_of_a_stage_turn_by_a_long_swipe_and_stop_at_either_end()
    {
        using var game = Journey.InLobby(player => player.State.Tutorial.Remove(Constants.kTUTORIAL_INDEX_STAGE));
        var row = new InGameTutorialTableData
        {
            TUTORIAL_INDEX = Constants.kTUTORIAL_INDEX_STAGE,
            STRING =
            [
                new() { TITLE_INDEX = ItemCodes.Bomb, EXPLAIN_INDEX = 105014 },
                new() { TITLE_INDEX = ItemCodes.Shuffle, EXPLAIN_INDEX = 105017 },
            ],
        };
        game.Do(() => Layers.Open<UIInGameTutorial>(Constants.kPREFAB_UI_INGAME_TUTORIAL)!.InitData(row));

        // In turn: a swipe right on the first page has nowhere to go, 60 is too short to turn,
        // -200 turns to page 1, another -200 stops at the last page, and 200 turns back.
        foreach (var (swipe, page) in new[] { (200, 0), (-60, 0), (-200, 1), (-200, 1), (200, 0) })
        {
            game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(swipe, 0));
            Assert.True(game.Shows(row.STRING[page].EXPLAIN_INDEX), $"Page {page} after a swipe of {swipe}.");
        }

        Assert.False(game.Tap("UIInGameTutorial/Play").IsOpen<UIInGameTutorial>());
        // Play closes the pages and also records the tutorial as completed for this player.
        Assert.True(game.User.IsTutorialCompleted(row.TUTORIAL_INDEX));
    }

    [Fact]
    public void A_tutorial_steps_back_as_far_as_its_first_page_and_can_leave_a_hole_for_touches()
    {
        using var game = Journey.InLobby();
        var tutorial = game.Do(() => UITutorial.Open(Constants.kTUTORIAL_INDEX_STAGE)).Layer<UITutorial>();
        var first = tutorial.LabelOfText.Text;

        Assert.NotEqual(first, game.Tap("Next").Layer<UITutorial>().LabelOfText.Text);
        // One step forward and two back: the second step back must stay on the first page.
        game.Do(tutorial.PrevTutorial).Do(tutorial.PrevTutorial);
        Assert.Equal(first, tutorial.LabelOfText.Text);

        // Takes offsets from the screen centre. A point with no touch area at all counts as not
        // blocked.
        bool IsBlocked(int x, int y) =>
            TouchArea.At(Screen.Size / 2 + new Vector2(x, y))?.Node.IsInside(tutorial.Node) ?? false;

        game.Do(() => tutorial.UpdateTutorial(new TutorialContentTableData(), isEditMode: true));
        Assert.True(IsBlocked(20, 20));
        // This call opens the hole: (20, 20) was blocked just before and is free now, while points
        // 120 away on all four sides stay blocked.
        game.Do(tutorial.UpdateTouchBox);
        Assert.False(IsBlocked(20, 20));
        Assert.True(IsBlocked(-120, 0) && IsBlocked(120, 0) && IsBlocked(0, -120) && IsBlocked(0, 120));
    }
}
