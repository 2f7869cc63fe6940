/*
 * Plays the chat story of stage 13, where bubbles arrive by themselves instead of waiting for
 * taps. The tests open it through StoryRoad, steer it with its buttons, and compare bubble counts,
 * the Skip button's look and the stored stage record. The chat runs on game time, so a count means
 * something only in relation to the waits around it.
 */
namespace BloomDrop.Journeys;

public sealed class ChatJourneys
{
    private const int ChatStage = 13;

    [Fact]
    public void A_chat_flows_by_itself_at_the_chosen_speed_and_nothing_moves_it_while_it_is_paused()
    {
        using var game = StoryRoad.Before(ChatStage).Open("ep1_3");
        // The bubbles of the first six seconds are the yardstick, so they must be counted before
        // the speed is changed.
        var slowly = BubblesIn(game, seconds: 6);
        game.Tap("Slow").Tap("Fast").Tap("Fast").Tap("Fast");
        Assert.True(game.Shows("x4"));
        Assert.True(BubblesIn(game, seconds: 6) > slowly);

        game.Tap("Auto");
        var paused = Bubbles(game);
        // Skip, a tap on the story and ten seconds of waiting must add no bubble to a paused chat,
        // though sharing still works.
        game.Tap("Skip").TapStory().Wait(10).Tap("Share");
        Assert.Equal(paused, Bubbles(game));
        Assert.Single(game.Device.SharedPictures);

        game.Tap("Auto").Back().Tap("No");
        // Auto had just been switched on again, so it is the question to leave that paused the
        // chat, and No does not resume it.
        Assert.False(StoryManager.Instance.IsAuto);
        game.Back().Tap("Yes");
        Assert.False(game.IsOpen<UIChatting>());
        Assert.Equal(0, game.Progress(ChatStage).Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_chat_gives_its_photo_follows_the_answer_and_ends_with_its_button(int answer)
    {
        using var game = StoryRoad.Before(ChatStage).Open("ep1_3").Tap("Skip").Picture("ChatChoice");
        Assert.True(game.User.HasAlbum("postcat"));

        game.Answer(answer).Picture("UIChatting").Tap("Photo");
        Assert.True(game.IsOpen<UIAlbumIllust>());
        game.Back().Tap("Auto").WaitFor("Save", seconds: 120).TapStory().Settle().Picture("ChatEnd");
        var bubbles = game.Layer<UIChatting>().Node.GetAllInChildren<Label>().ConvertAll(label => label.Text);
        var (said, other) = StoryRoad.Answers("ep1_3", answer);
        Assert.Contains(said, bubbles);
        Assert.DoesNotContain(other, bubbles);

        game.Tap("Save");
        Assert.False(game.IsOpen<UIChatting>());
        // Answers are stored counting from one: answer 0 is kept under key 1, and answer 1 under
        // key 2.
        Assert.Equal([answer + 1], game.Progress(ChatStage).Select.Keys);
    }

    [Fact]
    public void Skip_is_greyed_while_the_chat_is_paused_or_waits_for_an_answer_and_ready_while_it_plays()
    {
        using var game = StoryRoad.Before(ChatStage).Open("ep1_3");
        var skip = game.Layer<UIChatting>().Node.Find("Skip")!.Get<Button>()!;
        var monkey = new Monkey(game, seed: 1);
        Assert.True(Face.IsReady(skip));

        game.Tap("Auto").Picture("ChatPaused");
        Assert.False(Face.IsReady(skip));
        monkey.TapAndWatch(skip);

        game.Tap("Auto");
        Assert.True(Face.IsReady(skip));
        game.Tap("Skip").WaitFor<UISelect>();
        Assert.False(Face.IsReady(skip));
        monkey.TapAndWatch(skip);

        game.Answer(0);
        Assert.True(Face.IsReady(skip));
    }

    private static int Bubbles(Journey game) => game.All<UIChattingSlot>().Count;

    /// <summary>
    /// C# evaluates the left operand first, so the old count is taken before Wait runs. With 5
    /// bubbles before and 9 after, this gives -5 + 9 = 4; with the operands swapped, both counts
    /// would follow the wait and the result would be 0.
    /// </summary>
    private static int BubblesIn(Journey game, float seconds) => -Bubbles(game) + Bubbles(game.Wait(seconds));
}
