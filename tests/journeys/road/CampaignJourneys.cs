/*
 * Leads players through the story road: the first run with its tutorial, the ways in which that
 * run is broken off or skipped, and the step from episode 1 to episode 2. Players either start as
 * new guests at the title or are seeded as having reached a given stage. Progress shows in two
 * places, the marker on the road and the user's cleared stages and tutorials. Seeds are delegates
 * joined with +, which run in order, so a later one can change what Reached has set up.
 */
namespace BloomDrop.Journeys;

public sealed class CampaignJourneys
{
    /// <summary>
    /// The number of the message shown when a stage of an episode not yet unlocked is tapped.
    /// </summary>
    private const int Locked = 15013;

    [Fact]
    public void A_newcomer_is_led_through_the_first_run_and_plays_three_more_stages()
    {
        using var game = Journey.AtTitle();
        game.Tap("Guest").Tap("Yes").TapToStart().Type("Fern").Tap("Save").Tap("Yes");
        game.WaitFor<UITutorial>().Wait(1.5f).Picture("UITutorial-welcome").SkipStory();
        Assert.False(game.CanTap("UITutorial/Skip"));
        game.ReadTutorial().WinGame().ReadTutorial().SkipStory().ReadTutorial().Picture("UITutorial-farewell");
        game.Until(() => !game.IsOpen<UITutorial>(), "the first tutorial's end").ClearTheLobby();

        // The first run covers stages 0 to 2, so the road goes on at stage 3.
        Assert.All(Enumerable.Range(0, 3), stage => Assert.True(game.User.IsClearStage(1, stage)));
        Assert.DoesNotContain(typeof(UILevelUp), game.SeenLayers);

        game.Tap("Stages").ReadTutorial().Tap("Episode 1/Island").Tap("Episode 1/Play").ReadTutorial();
        for (var stage = 3; stage <= 5; stage++)
            game.TapStage(stage).WinStage();

        Assert.Equal(6, game.Layer<UIStage>().MarkedStage);
        // A relaunch must find the marker at the same stage, which shows that the progress
        // outlives the running game.
        Assert.Equal(6, game.Relaunch().OpenRoad().Layer<UIStage>().MarkedStage);
    }

    [Fact]
    public void The_back_key_under_its_pages_does_not_derail_the_first_run()
    {
        using var game = Interrupted(before: 0).SkipStory();

        game.Back().ReadTutorial().WinGame().ReadTutorial().SkipStory().ReadTutorial();

        Assert.True(game.Until(() => !game.IsOpen<UITutorial>()).ClearTheLobby().CanTap("Stages"));
    }

    [Fact]
    public void An_interrupted_first_run_resumes_at_its_story_and_a_failed_ending_can_be_sent_again()
    {
        using var game = Interrupted(before: 2).UntilStoryPlays();
        // Copied into an array before the table is emptied, so that the same rows can be put back.
        var tutorials = game.Backend.Core.Tables.Rows<TutorialRow>("TUTORIAL").ToArray();
        game.Backend.Core.Tables.Replace<TutorialRow>("TUTORIAL");

        // With the tutorial's rows gone the ending cannot be recorded, and a popup says so. Once
        // they are back, the same ending is sent again through Skip.
        game.SkipStory().Tap("UITutorial/Next").WaitFor<UICatPopup>().Tap("OK");
        game.Backend.Core.Tables.Replace("TUTORIAL", tutorials);
        game.Tap("UITutorial/Skip").Until(() => !game.IsOpen<UITutorial>()).ClearTheLobby();

        Assert.True(game.User.IsTutorialCompleted(Constants.kTUTORIAL_INDEX_FIRST));
        // Resuming at the story must not make the player repeat a game.
        Assert.DoesNotContain(typeof(UIInGame), game.SeenLayers);
        Assert.True(game.CanTap("Stages"));
    }

    [Fact]
    public void A_first_run_that_may_be_skipped_ends_in_the_lobby_even_from_the_road()
    {
        using var game = Interrupted(before: 0);
        // Set on the loaded table after the launch, before the story ends and the tutorial's pages
        // appear.
        TableManager.Instance.GetTutorialTableDatas()
            .Single(row => row.INDEX == Constants.kTUTORIAL_INDEX_FIRST).IS_SKIP_ENABLE = true;

        game.SkipStory().WaitFor("UITutorial/Next");
        // The skip is pressed with the road open, so ending in the lobby means that the road has
        // to be closed as well.
        Assert.True(game.IsOpen<UIStage>());
        game.Tap("UITutorial/Skip").Until(() => !game.IsOpen<UITutorial>(), "the first tutorial's end").ClearTheLobby();

        Assert.False(game.IsOpen<UIStage>());
        Assert.True(game.CanTap("Stages"));
    }

    [Fact]
    public void The_road_crosses_into_episode_2_once_it_is_unlocked()
    {
        using var game = Journey.InLobby(Journey.Reached(19)).OpenRoad();
        // Stage 19 is passed by its story alone, and the next one lies behind the border of
        // episode 1.
        game.TapStage(19).Tap("Play").SkipStory().BackToRoad();
        Assert.True(game.TapStage(20).Shows(Locked));

        game.Back().Tap("Stages").Tap("Episode 2/Unlock").Tap("Episode 2/Island").Tap("Episode 2/Play");
        game.TapStage(20).WinStage();

        Assert.Equal(21, game.Layer<UIStage>().MarkedStage);
    }

    [Fact]
    public void The_marker_walks_on_beyond_an_episodes_border()
    {
        // Episode 2 is already unlocked here, so stage 20 can be tapped straight from the road
        // without a visit to the episode list.
        using var game = Journey.InLobby(Journey.Reached(19) + (player => player.State.Episode.Ensure(2))).OpenRoad();

        game.TapStage(19).Tap("Play").SkipStory().BackToRoad().TapStage(20).WinStage();

        var road = game.Layer<UIStage>();
        Assert.Equal(road.GetSlot(21)!.Node.Position, game.Layer<UIStageSpot>().Node.Position);
    }

    /// <summary>A named player who left the first run before that stage, and starts the game again.</summary>
    private static Journey Interrupted(int before) => new Journey()
        .WithGuest(Journey.Reached(before) + (player => player.State.Tutorial.Remove(Constants.kTUTORIAL_INDEX_FIRST)))
        .Launch()
        .TapToStart();
}
