/*
 * Plays ordinary scenes from the title card to the stored result: tapping through lines,
 * answering, auto play, giving up, credits and a restart. StoryRoad prepares the cleared stages
 * and opens a story, and the tests then compare the screen, the StoryManager's index and log, and
 * the saved stage progress. The manager is a singleton that outlives a single story, so several
 * tests check that nothing of one reading leaks into the next.
 */
namespace BloomDrop.Journeys;

public sealed class SceneJourneys
{
    private const int Prologue = 15012;

    private static StoryManager Story => StoryManager.Instance;

    /// <summary>
    /// It is looked up at each use, so it belongs to whichever story the manager holds at that
    /// moment.
    /// </summary>
    private static string FirstLine => Story.GetScript(1);

    [Fact]
    public void A_tap_completes_the_line_the_next_moves_on_and_drags_and_buttons_do_neither()
    {
        using var game = StoryRoad.Before(0).Enter("prologue").Wait(1.2f);
        Assert.True(game.Shows(Prologue) && game.Shows(TableManager.Instance.GetStoryTitle("prologue")));
        // The title card is still up here, and a skip at this point must not set the story
        // playing.
        game.Picture("UIMainStoryTitle").Do(() => Story.Skip());
        Assert.False(Story.IsPlaying);

        game.Back();
        // The line is still being written out: its first three characters are there, the whole of
        // it is not.
        Assert.True(game.Shows(FirstLine[..3]) && !game.Shows(FirstLine));
        game.TapStory();
        Assert.True(game.Shows(FirstLine));

        game.Wait(1).Drag(new(300, 600), new(320, 600)).Tap("Log").Tap("UIStoryLog/Close").Tap("Share");
        Assert.Equal(1, Story.GetCurrentIndex());
        Assert.Single(game.Device.SharedPictures);

        game.Wait(3).Picture("UIBackground").Picture("UIStoryOption").Drag(new(300, 600), new(300, 700));
        Assert.Equal(2, Story.GetCurrentIndex());

        game.ReadUntil(() => Story.GetCurrentIndex() == 6).Wait(3).Picture("UIScript");
        game.ReadUntil(game.IsOpen<UISelect>).Tap("Log").Picture("UIStoryLog");
        // The log keeps one line per record, and puts the speaker's name and a colon before the
        // words of the third.
        Assert.True(game.Shows($"{FirstLine}\n{Story.GetScript(2)}\n{Texts.Get(1)} : {Story.GetScript(3)}"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_answer_leads_down_its_own_branch_and_a_later_story_recalls_it(int answer)
    {
        using var game = StoryRoad.Before(2).Open("ep1_1");
        game.ReadUntil(game.IsOpen<UISelect>).Wait(1);
        // The choice layer opens ahead of its answers, and the tap below is what brings up the
        // slots.
        Assert.False(game.IsOpen<UISelectSlot>());

        game.TapStory().Settle().Picture("UISelect").Answer(answer).Wait(1).Picture("StoryAnswer");
        var (said, other) = StoryRoad.Answers("ep1_1", answer);
        game.Tap("Skip");
        Assert.True(Story.IsFinished());
        Assert.Contains($"{Journey.Nickname} : {said}", Story.ScriptLogs);
        Assert.DoesNotContain(Story.ScriptLogs, line => line.Contains(other));

        game.ReadUntil(() => !Story.IsPlaying).Settle();
        Assert.Equal(1, game.Progress(2).Count);
        Assert.Equal([answer + 1], game.Progress(2).Select.Keys);

        // Marking stage 6 as cleared leads straight to ep1_2 at stage 7 without playing what lies
        // between. The answer just stored for stage 2 stays, and the new story has to quote it.
        game.Seed(player => player.State.Episode[1].Stage[6] = new StageProgress { Count = 1 });
        game.Open("ep1_2").ReadUntil(game.IsOpen<UISelect>);
        Assert.Contains(Story.ScriptLogs, line => line.Contains(said));
    }

    [Fact]
    public void Auto_play_wins_the_picture_waits_at_the_choice_and_switches_itself_off_at_the_end()
    {
        using var game = StoryRoad.Before(2).Open("ep1_1").Tap("Auto");
        var auto = game.Layer<UIStoryOption>().Node.Find("Auto")!.Get<Toggle>()!;
        game.WaitFor<UIIllust>(60).Wait(1.5f).Picture("UIIllust").WaitFor<UISelect>(120);
        Assert.True(auto.Value && game.User.HasAlbum("first_sprout"));

        // Auto play stops at the finished story without closing it. The reading is counted by the
        // closing tap, hence a Count of 0 before it and 1 after.
        game.Answer(0).Until(Story.IsFinished, seconds: 200).Wait(2);
        Assert.False(auto.Value);
        Assert.Equal(0, game.Progress(2).Count);

        game.TapStory().Settle();
        Assert.Equal(1, game.Progress(2).Count);
        Assert.False(game.IsOpen<UIBackground>() || game.IsOpen<UIStoryOption>() || game.IsOpen<UIEndingCredit>());
    }

    [Fact]
    public void A_season_that_turns_during_a_story_waits_for_its_end_and_the_story_counts()
    {
        // The clock starts two minutes before midnight, so the wait of 180 seconds ends at 00:01
        // on the first of July, with the story still open.
        var lastMinutes = JourneyOptions.AtGameTime(2027, 6, 30, 23, 58, 0);
        using var game = StoryRoad.Before(2, lastMinutes).Open("ep1_1");

        // Midnight opens the next season, and the day's refresh would be refused for it in the middle of the story.
        game.Wait(180);
        Assert.False(game.IsOpen<UICatPopup>());

        game.Tap("Auto").WaitFor<UISelect>(120).Answer(0).Until(Story.IsFinished, seconds: 200).Wait(2);
        game.TapStory().Settle();
        Assert.Equal(1, game.Progress(2).Count);
    }

    [Theory]
    [InlineData("Log")]
    [InlineData("Exit")]
    [InlineData("Back")]
    public void Auto_play_waits_while_the_log_or_the_question_to_leave_covers_the_scene(string way)
    {
        using var game = StoryRoad.Before(2).Open("ep1_1").Tap("Auto").Wait(1);
        var auto = game.Layer<UIStoryOption>().Node.Find("Auto")!.Get<Toggle>()!;
        // The line reached before the scene is covered must still be the current one 30 seconds
        // later, with auto play left switched on.
        var line = Story.GetCurrentIndex();
        if (way == "Back")
            game.Back();
        else
            game.Tap(way);
        game.Wait(30);
        Assert.Equal(line, Story.GetCurrentIndex());
        Assert.True(auto.Value && Story.IsAuto);

        // Put away, the scene plays on by itself.
        game.Tap(way == "Log" ? "UIStoryLog/Close" : "No").Wait(10);
        Assert.True(Story.IsPlaying && Story.GetCurrentIndex() > line);
    }

    [Fact]
    public void An_episodes_last_story_ends_in_the_credits_unless_it_is_given_up()
    {
        using var game = StoryRoad.Before(19).Open("ep1_4").Back().Tap("No");
        Assert.True(Story.IsPlaying);
        // The second answer is taken and then the story is given up, which must neither count the
        // reading nor roll the credits.
        game.Answer(1).Tap("Exit").Tap("Yes");
        Assert.False(Story.IsPlaying || game.IsOpen<UIEndingCredit>());
        Assert.Equal(0, game.Progress(19).Count);

        // A skip while the title card is up does not step what is left of the story given up.
        game.Enter("ep1_4").Wait(0.5f).Do(() => Story.Skip()).UntilStoryPlays();
        // Taking what follows the last " : " drops a speaker's name, so the log can be compared
        // with the bare script. A single entry shows that the story stands at its first line.
        Assert.Equal([Story.GetScript(1)], Story.ScriptLogs.Select(line => line.Split(" : ")[^1]));

        game.SkipStory().Back().Wait(3).Picture("UIEndingCredit").Wait(13).Picture("CreditsEnd");
        Assert.True(game.IsOpen<UIEndingCredit>());
        // Key 1 is the first answer, from the reading that was finished. The second answer, taken
        // in the one given up, would have appeared as 2.
        Assert.Equal([1], game.Progress(19).Select.Keys);
        game.Wait(3).Tap("Menu").Layer<UIMenuPopup>();
    }

    [Fact]
    public void A_restart_in_mid_story_leaves_nothing_playing()
    {
        // Auto play is left running for a while, so the restart cuts into a story that is moving
        // by itself.
        using var game = StoryRoad.Before(0).Open("prologue").Tap("Auto").Wait(12);
        game.Do(Initialization.RestartFromTitle).TapToStart().ClearTheLobby();
        Assert.False(Story.IsPlaying || Story.IsAuto);

        game.Open("prologue");
        // A log with just the first line shows that the lines read before the restart are gone.
        Assert.Equal([FirstLine], Story.ScriptLogs);
        game.SkipStory();
        Assert.Equal(1, game.Progress(0).Count);
    }
}
