/*
 * Plays the platformer as a stage of the road, hosted by BrambleTrailPack, which is opened through
 * MiniGameSteps.Enter and started with Ready/Play. The tests end it by a win, a death, the pass
 * ticket or Exit, some with a request lost on the way. They then compare the result popup with the
 * stored clears, run and tickets, and check that the layers, the music and Time.Scale are given
 * back. Play swaps in a trail of one row where just the goal matters.
 */
namespace BloomDrop.Journeys;

public sealed class TrailStageJourneys
{
    private const int TrailStage = 10;
    /// <summary>
    /// A goal for the short trails: its name matches the 1 in their rows, and reaching it wins as
    /// reaching Sproutkin does.
    /// </summary>
    private const string Cottage = "[{ use: MiniGame/Trail/Props/Cottage, name: '1', scene: Clear }]";

    [Fact]
    public void Running_the_whole_trail_clears_the_stage()
    {
        using var game = MiniGameSteps.Enter<BrambleTrailPack>(TrailStage).Picture(nameof(BrambleTrailPack));
        game.Tap("Ready/Play");

        // So that Grumhorn's hops do not depend on what the lobby has rolled.
        Rng.Seed(1);
        // Places on the trail to picture, in running order. Each is taken from the queue when the
        // hero first passes it, so 92 gives one picture, Trail-092.
        var sights = new Queue<int>([92, 215, 240]);
        game.RunUntil(() =>
        {
            if (sights.TryPeek(out var x) && game.Hero().X > x)
                game.Picture($"Trail-{sights.Dequeue():D3}");
            return game.IsOpen<UIMiniGameResultPopup>();
        });

        Assert.Equal("Victory", game.Result());
        Assert.False(game.IsOpen<Grumhorn>());
        game.UntilGone<BrambleTrailPack>();
        Assert.Equal(1, game.Clears(TrailStage));
        Assert.False(game.IsOpen<UIStageGateway>());
        // Inactive objects are searched too, since a trail that is hidden but not destroyed would
        // otherwise go unnoticed.
        Assert.Empty(Scene.FindAll<TrailObject>(includeInactive: true));
    }

    [Fact]
    public void One_death_fails_the_stage_and_the_back_key_is_no_way_out()
    {
        using var game = Playing().Back().Picture(nameof(BrambleTrailInGame));
        Assert.True(game.IsOpen<UIStage>());

        // Past x = 23 the hero merely walks on to the right, without jumping, and dies there.
        game.RunUntil(() => game.Hero().X > 23).Keep(Key.Right);

        Assert.Equal("Fail", game.Result());
        game.UntilGone<BrambleTrailPack>();
        // The death stops the time, so a scale of 1 shows that closing the game has set it going
        // again.
        Assert.Equal((0, false, 1f), (game.Clears(TrailStage), game.IsInRun(), Time.Scale));
    }

    [Fact]
    public void A_death_after_a_pass_ticket_is_not_reported()
    {
        using var game = Playing(MiniGameSteps.WithPassTicket);
        var reports = game.Reports();

        // GameOver is called right after the ticket is confirmed, while the trail is still open.
        // The win must stand and no second report may follow.
        game.Tap("Pass").Tap("OK").Do(() => game.Layer<BrambleTrailPack>().GameOver());

        Assert.Equal("Victory", game.Result());
        game.UntilGone<BrambleTrailPack>();
        Assert.Equal((1, reports + 1), (game.Clears(TrailStage), game.Reports()));
    }

    [Fact]
    public void Giving_up_works_again_after_a_lost_report()
    {
        using var game = Playing();
        // The first Exit loses its report and No turns down the question about it. The second Exit
        // gets through, and the stored run is gone.
        game.Network.RequestsToLose = 1;

        game.Tap("Exit").Tap("No").Tap("Exit");

        Assert.False(game.IsOpen<BrambleTrailPack>() || game.IsOpen<BrambleTrailInGame>() || game.IsInRun());
    }

    [Fact]
    public void A_pass_ticket_whose_report_is_lost_leaves_no_level_to_play_nor_ticket_to_spend_and_giving_up_the_way_out()
    {
        using var game = MiniGameSteps.Enter<BrambleTrailPack>(TrailStage, MiniGameSteps.WithPassTicket);
        // The button is kept from before the pass, so that the same one can be checked after the
        // report is lost.
        var play = game.Layer<BrambleTrailPack>().Node.Find("Ready/Play")!.Get<Button>()!;
        Assert.True(Face.IsReady(play));
        game.Network.RequestsToLose = 1;

        game.Tap("Pass").Tap("OK").Tap("No").Picture("BrambleTrailPack-unreported");

        Assert.False(Face.IsReady(play) || game.CanTap("Pass"));
        game.Tap("Exit").UntilGone<BrambleTrailPack>();
        Assert.Equal((0, false), (game.Clears(TrailStage), game.IsOpen<BrambleTrailInGame>()));
    }

    [Fact]
    public void Reaching_Sproutkin_clears_a_stage()
    {
        using var game = MiniGameSteps.Enter<BrambleTrailPack>(TrailStage).Play(["...S..K"]).Keep(Key.D);
        Assert.Equal("Victory", game.Result());
    }

    [Theory]
    [InlineData("...S...1", Cottage, "Pass")]
    [InlineData("...S..K", null, "Pass")]
    [InlineData("...S...1", Cottage, "Exit")]
    public void Neither_a_pass_ticket_nor_giving_up_counts_once_the_trail_is_won(
        string row, string? children, string button)
    {
        using var game = MiniGameSteps.Enter<BrambleTrailPack>(TrailStage, MiniGameSteps.WithPassTicket)
            .Play([row], children).Keep(Key.D);
        // Input freezes as soon as the goal is reached, before the result shows. That is the
        // moment at which the button is tried.
        game.Until(() => game.Level().bramble.inputFreezed, "the goal").Keep(Key.D, false);

        // The jingle plays on meanwhile.
        game.TapsInVainAfterTheWin<BrambleTrailPack>(button, TrailStage);
    }

    [Fact]
    public void The_back_key_waits_while_the_trail_is_announced()
    {
        using var game = Journey.InLobby(Journey.Reached(TrailStage)).OpenRoad().TapStage(TrailStage);

        // The back key is pressed while the banner stands, and the tutorial must follow
        // regardless, with the road still open.
        game.Tap("UIStageGateway/Play").Until(() => Scene.Find<UIMiniGameToast>() is not null, "the banner").Back();

        Assert.True(game.WaitFor<UIMiniGameTutorial>().IsOpen<UIStage>());
        game.Tap("UIMiniGameTutorial/Play").WaitFor<BrambleTrailPack>().Tap("Ready/Play").Tap("Exit");
        game.UntilGone<BrambleTrailPack>();
        Assert.True(game.IsOpen<UIStage>());
    }

    [Fact]
    public void The_explanation_counts_as_seen_once_it_is_put_away()
    {
        using var game = Journey.InLobby(Journey.Reached(TrailStage));
        game.OpenRoad().TapStage(TrailStage).Tap("UIStageGateway/Play").WaitFor<UIMiniGameTutorial>();

        // The game is closed before the explanation has been put away.
        game.Relaunch().OpenRoad().TapStage(TrailStage).Tap("UIStageGateway/Play").WaitFor<UIMiniGameTutorial>();
        // Play puts the explanation away, and that alone makes it count as seen: the game is given
        // up right after, yet the next visit goes straight to the trail.
        game.Tap("UIMiniGameTutorial/Play").WaitFor<BrambleTrailPack>().Tap("Ready/Play").Tap("Exit");

        game.UntilGone<BrambleTrailPack>().TapStage(TrailStage).Tap("UIStageGateway/Play");
        Assert.False(game.WaitFor<BrambleTrailPack>().IsOpen<UIMiniGameTutorial>());
    }

    [Theory]
    [InlineData(true, nameof(kSOUND_BGM.StageListBG))]
    [InlineData(false, nameof(kSOUND_BGM.MainLobbyBG))]
    public void A_closing_trail_gives_back_the_music_of_what_is_under_it(bool isOnRoad, string music)
    {
        // The trail opens over the road. Closing the road under it leaves the lobby there, whose
        // music must then come back.
        using var game = Playing();
        if (!isOnRoad)
            game.Do(() => Layers.Close<UIStage>());

        game.Tap("Exit").UntilGone<BrambleTrailPack>();

        Assert.Equal(music, SoundManager.Instance.GetSoundData(kAUDIO.BGM)!.FILE_NAME);
    }

    [Fact]
    public void The_level_obeys_the_master_volume_and_a_finger_that_slides_off_lets_go()
    {
        using var game = MiniGameSteps.Enter<BrambleTrailPack>(TrailStage);
        // Set before Ready/Play creates the level. Each volume is multiplied by the master: 0.5 *
        // 0.5 = 0.25 for the music and 0.5 * 1 = 0.5 for the sounds.
        var setting = DataManager.Instance.SettingData;
        (setting.ALL_VOLUMN, setting.BGM_VOLUMN, setting.SFX_VOLUMN) = (0.5f, 0.5f, 1);
        var host = game.Tap("Ready/Play").Layer<BrambleTrailPack>();
        Assert.Equal((0.25f, 0.5f), (game.Level().musicSource.Volume, game.Level().soundSource.Volume));

        // Sliding off the button does not stop the hero; the direction stays 0.7 until the finger
        // is lifted. A held key takes precedence meanwhile, and letting go of both gives 0
        // although the finger is no longer over the button.
        game.Press(Journey.PlaceOf(host.Node.Find("InGameBG/Right")!)).MoveTo(Screen.Size / 2);
        Assert.Equal(0.7f, host.FaceDirectionX);
        Assert.Equal(-0.7f, game.Keep(Key.Left).Step().Layer<BrambleTrailPack>().FaceDirectionX);
        game.Keep(Key.Left, false).Release();
        Assert.Equal(0, host.FaceDirectionX);
    }

    private static Journey Playing(Action<Player>? seed = null) =>
        MiniGameSteps.Enter<BrambleTrailPack>(TrailStage, seed).Tap("Ready/Play");
}
