/*
 * Drives the stage road and the episode map as a player does, and compares what is drawn with the
 * client's data. Each test builds a player through a seed, opens a screen and taps. Where a rule
 * depends on a table, the test first edits the loaded row, so the expected limits do not hang on
 * the shipped values. Some tests then clear a stage or lose an answer to see whether nodes, cards
 * and alerts are redrawn without reopening the screen.
 */
namespace BloomDrop.Journeys;

public sealed class RoadJourneys
{
    private const int Locked = 15013;
    private const int LevelNeeded = 10508;
    private const int NotReleased = 10510;

    [Fact]
    public void The_road_opens_on_the_newest_stage_and_turns_away_who_is_not_ready()
    {
        using var game = Journey.InLobby(Journey.Reached(5)).OpenRoad().Picture(nameof(UIStage));
        Assert.Equal(5, game.Layer<UIStage>().MarkedStage);
        Assert.Equal(Screen.Width / 2, Journey.PlaceOf(game.Layer<UIStageSpot>().Node).X);

        // With the road reached up to 5, stage 6 is the first one still locked, whatever the
        // player's level.
        Assert.True(game.TapStage(6).Shows(Locked));
        // The row changes while the road is open, so the level has to be read at the tap and not
        // when the road was drawn.
        TableManager.Instance.GetStageData(5)!.LEVEL = 9;
        Assert.True(game.TapStage(5).Shows(LevelNeeded));
        Assert.False(game.IsOpen<UIStageGateway>());

        Assert.True(game.Wait(3).TapStage(2).Shows(TableManager.Instance.GetStoryTitle("ep1_1")));
        Assert.True(game.Back().Back().CanTap("Stages"));
    }

    [Fact]
    public void The_map_is_dragged_zoomed_within_limits_and_called_back_by_a_double_tap()
    {
        using var game = Journey.InLobby(Journey.Reached(15)).OpenRoad();
        var (road, marker) = (game.Layer<UIStage>(), game.Layer<UIStageSpot>().Node);
        // A point 200 off the centre, because the marker starts in the centre and the press should
        // land beside it.
        var grass = Screen.Size / 2 + new Vector2(0, 200);

        game.Drag(grass, grass + new Vector2(-240, 120));
        // The map follows the finger one to one: a drag of (-240, 120) moves the marker by just
        // that from the centre.
        Assert.Equal(Screen.Size / 2 + new Vector2(-240, 120), Journey.PlaceOf(marker));

        // The marker has moved with the map, so the free spot beside it is worked out again.
        grass = Journey.PlaceOf(marker) + new Vector2(0, 200);
        // The two taps follow each other with no wait between them, which makes them a double tap.
        // The last wait gives the map time to travel back.
        game.Wait(1).Press(grass).Release().Press(grass).Release().Wait(1);
        Assert.InRange(Vector2.Distance(Screen.Size / 2, Journey.PlaceOf(marker)), 0, 5);

        game.Wheel(grass, 1);
        Assert.Equal(1.1f, road.Zoom, 0.001f);
        // Twenty notches in would go far beyond the limit and stop at 1.3; twenty out from there
        // stop at 0.7.
        game.Wheel(grass, 20);
        Assert.Equal(1.3f, road.Zoom);
        game.Wheel(grass, -20).Picture("UIStage-far");
        Assert.Equal(0.7f, road.Zoom);
    }

    [Fact]
    public void An_episode_must_be_released_to_be_unlocked_and_one_card_is_selected_at_a_time()
    {
        using var game = Journey.InLobby();
        // Only the episode window is set to 2 and the others keep their values, so episode 2 can
        // be unlocked while 3 is not yet released.
        foreach (var window in TableManager.Instance.m_ListOfContentDateDta)
            window.VALUE = window.TYPE == ContentDateTableData.kTYPE.Episode ? 2 : window.VALUE;

        game.Tap("Stages").Tap("Episode 1/Island").Picture(nameof(UIStageMap));
        Assert.False(game.CanTap("Episode 2/Island") || game.CanTap("Episode 3/Unlock"));
        Assert.True(game.Tap("Episode 3/Lock").Shows(NotReleased));

        game.Tap("Episode 2/Unlock").Tap("Episode 2/Island");

        // Play appears on the selected card alone, so selecting episode 2 must take it from
        // episode 1.
        Assert.True(game.CanTap("Episode 2/Play"));
        Assert.False(game.CanTap("Episode 1/Play"));
    }

    [Fact]
    public void An_unlock_whose_answer_was_lost_shows_the_episode_open_once_the_refresh_after_declining_tells_it()
    {
        using var game = Journey.InLobby();
        foreach (var window in TableManager.Instance.m_ListOfContentDateDta)
            window.VALUE = window.TYPE == ContentDateTableData.kTYPE.Episode ? 2 : window.VALUE;
        game.Tap("Stages");

        // The backend carries out the unlock but the client does not hear of it. The count is used
        // up by that answer, so the refresh that follows No gets through.
        game.Network.AnswersToLose = 1;
        game.Tap("Episode 2/Unlock").Tap("No");

        Assert.True(game.User.IsOpenEpisode(2));
        Assert.False(game.CanTap("Episode 2/Unlock"));
        new Monkey(game, seed: 1).LookClosely();
        Assert.True(game.Tap("Episode 2/Island").CanTap("Episode 2/Play"));
    }

    [Fact]
    public void A_replay_redraws_the_node_whose_condition_it_meets()
    {
        using var game = Journey.InLobby(Journey.Reached(3));
        // Stage 3 now asks for two clears of stage 1, of which the seeded player has one, hence
        // 1/2 before the replay and 2/2 after it.
        var row = TableManager.Instance.GetStageData(3)!;
        (row.CONDITION_STAGE, row.CONDITION_COUNT) = (1, 2);
        // The sprite is fetched before the replay and checked after it, so the open node itself
        // must change.
        var node = game.OpenRoad().Layer<UIStage>().GetSlot(3)!.Node.Find("Stage")!.Get<Sprite>()!;
        Assert.True(game.Shows("1/2"));
        Assert.Equal("btn_lock_stage", node.SpriteName);

        // With the marker on the node itself there is no walk whose end would redraw it.
        game.TapStage(2).Tap("Play").SkipStory().Wait(2);
        Assert.Equal(3, game.Layer<UIStage>().MarkedStage);
        game.TapStage(1).WinStage();

        Assert.True(game.Shows("2/2"));
        Assert.Equal("btn_stage_on", node.SpriteName);
    }

    [Fact]
    public void A_new_episode_waits_for_its_level_and_the_level_up_that_reaches_it_marks_the_map()
    {
        const int Opening = 20;
        var gate = 0;
        using var game = Journey.InLobby(Journey.Reached(Opening) + (player =>
        {
            // One clear short of the level, which nobody who has cleared the road before it can be.
            gate = player.Tables.Stages.Single(row => row.Stage == Opening).Level;
            var profile = player.State.Profile;
            profile.Level = gate - 1;
            // Experience is set one stage reward below what the gate level asks for, so that the
            // next win reaches the level exactly.
            profile.Exp = player.Tables.Levels.Single(row => row.Level == gate).Exp - player.Tables.StageRewards.Exp;
            player.State.Episode.Ensure(player.Tables.Stages.Single(row => row.Stage == Opening).Episode);
        }));

        Assert.True(game.OpenRoad().TapStage(Opening).Shows(Texts.Format(LevelNeeded, gate)));
        Assert.False(game.IsOpen<UIStageGateway>());
        // The alert must be absent first, or its presence after the level up would prove nothing.
        Assert.False(IsMapMarked(game.Wait(3).Back().Settle()));

        // A replay of stage 1 is enough, since it is the experience that counts here and not the
        // progress on the road.
        game.OpenRoad().TapStage(1).WinStage();
        Assert.Equal(gate, game.User.PROFILE.LEVEL);
        Assert.True(IsMapMarked(game.Back().Settle()));

        Assert.True(game.OpenRoad().TapStage(Opening).CanTap("UIStageGateway/Play"));
    }

    [Fact]
    public void Full_favorability_earns_the_seasons_picture_once()
    {
        using var game = Journey.InLobby(
            player => player.State.Favorability = new() { [1] = 5, [2] = 9, [3] = 3, [4] = 99 });
        game.OpenRoad().Tap("Favorability").Picture(nameof(UIFavorability));
        Assert.All((string[])["16%", "90%", "49%", "0%"], percent => Assert.Contains(percent, game.Texts));
        Assert.False(game.CanTap("Claim"));

        game.Seed(player =>
        {
            // Brings every character to the cap in its own table row, as the picture is earned
            // only when all are full.
            foreach (var cap in player.Tables.Rows<FavorabilityRow>("FAVORABILITY"))
                player.State.Favorability[cap.Character] = cap.Favorability;
        });
        // The seed changes the stored player only, and the relaunch makes the client load it.
        game.Relaunch().OpenRoad().Tap("Favorability").Tap("Claim").WaitFor<UIFavorabilityRewardPopup>().Back();

        Assert.True(game.User.HasAllFavorabilityAlbum(DataManager.Instance.CurrentSeason));
        Assert.False(game.CanTap("Claim"));
    }

    /// <summary>
    /// Counts only the active sprites under the alert, so an alert that exists but is hidden reads
    /// as unmarked.
    /// </summary>
    private static bool IsMapMarked(Journey game) =>
        game.Layer<UILobbyHUD>().Node.Find("Stages")!.GetInChildren<UILobbyMenuAlert>()!.Node
            .GetAllInChildren<Sprite>(includeInactive: false).Count > 0;
}
