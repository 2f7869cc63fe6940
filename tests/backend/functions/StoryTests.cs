using static BloomDrop.Protocol.Api;

namespace BloomDrop.Backend.Tests;

public sealed class StoryTests : IDisposable
{
    private const string Enter = kAPI_TYPE_EPISODE_ENTER_STORY;
    private const string Exit = kAPI_TYPE_EPISODE_EXIT_STORY;

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;

    public StoryTests() => _ann = _backend.SignIn();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_story_is_dated_on_entry_counted_at_its_end_and_keeps_the_time_of_each_first_answer()
    {
        var firstTime = _backend.Now;
        _ann.Call(kAPI_NAME_EPISODE, Enter, ("EPISODE", 1), ("STAGE_INDEX", 0));
        Assert.Equal((0, firstTime), (Prologue().Count, Prologue().Dt));

        Finish(0, """{"2":"1"}""");
        _backend.Clock.Advance(TimeSpan.FromMinutes(1));
        Finish(0, """{"1":"1","2":"1"}""");

        Assert.Equal(2, Prologue().Count);
        Assert.Equal(new() { [1] = _backend.Now, [2] = firstTime }, Prologue().Select);
    }

    [Theory]
    [InlineData(ErrorCode.BadValue, 1, 0, """{"9":"1"}""")]
    [InlineData(ErrorCode.BadValue, 1, 1, "{}")]
    [InlineData(ErrorCode.BadValue, 2, 0, "{}")]
    [InlineData(ErrorCode.NotAvailable, 1, 7, "{}")]
    [InlineData(ErrorCode.NotAvailable, 2, 24, "{}")]
    public void Only_a_story_that_was_reached_ends_and_only_with_its_own_answers(
        int code, int episode, int stage, string answers) => _ann.AssertRefused(
        code, kAPI_NAME_EPISODE, Exit, ("EPISODE", episode), ("STAGE_INDEX", stage), ("SELECT_LIST", answers));

    [Fact]
    public void Only_the_first_tutorial_leads_past_a_lost_puzzle_into_the_story()
    {
        Finish(2, "{}");
        _ann.Edit(player => player.State.Tutorial[100] = player.Now);
        _ann.AssertRefused(ErrorCode.NotAvailable, kAPI_NAME_EPISODE, Enter, ("EPISODE", 1), ("STAGE_INDEX", 2));
    }

    [Fact]
    public void Any_picture_of_the_album_can_be_asked_for_again()
    {
        _ann.Call(kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_OBTAIN_ILLUST, ("ILLUST_INDEX", 201));
        _ann.Call(kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_OBTAIN_ILLUST, ("ILLUST_INDEX", 201));
        _ann.AssertRefused(
            ErrorCode.BadValue, kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_OBTAIN_ILLUST, ("ILLUST_INDEX", 999));
        Assert.Equal([201], _ann.State.Album.Keys);
    }

    private StageProgress Prologue() => _ann.State.Episode[1].Stage[0];

    private void Finish(int stage, string answers) =>
        _ann.Call(kAPI_NAME_EPISODE, Exit, ("EPISODE", 1), ("STAGE_INDEX", stage), ("SELECT_LIST", answers));
}
