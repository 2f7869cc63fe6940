/*
 * Checks when the backend lets a player enter and end a story and take its pictures. xUnit builds
 * the class anew for each test case, so each starts with its own backend and a player, _ann, who
 * has only signed in. A test brings her to the state it needs with Edit or with calls, then sends
 * episode calls and reads her state or expects an error code. Obtain and Finish wrap the repeated
 * calls, and Prologue reads back stage 0 of episode 1.
 */
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Backend.Tests;

public sealed class StoryTests : IDisposable
{
    private const string Enter = kAPI_TYPE_EPISODE_ENTER_STORY;
    private const string Exit = kAPI_TYPE_EPISODE_EXIT_STORY;

    // The first story, which the first tutorial plays without entering it, and the one after it.
    private const int FirstStoryPicture = 1;
    private const int SecondStoryPicture = 2;

    // Shown by no story: the season's favorability reward.
    private const int FavorabilityPicture = 111;

    // From the first season's second story, which opens at that level of the pass.
    private const int PassStoryPicture = 101;
    private const int PassStoryLevel = 10;

    // From the first play of the doll book, which these dolls open.
    private const int TheaterPicture = 201;
    private static readonly int[] TheaterDolls = [32001, 32002, 32003];

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;

    public StoryTests() => _ann = _backend.SignIn();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_story_is_dated_on_entry_counted_at_its_end_and_keeps_the_time_of_each_first_answer()
    {
        // The time is read before the call and must equal the stored one exactly, so the test
        // relies on a clock that stands still until it is advanced.
        var firstTime = _backend.Now;
        _ann.Call(kAPI_NAME_EPISODE, Enter, ("EPISODE", 1), ("STAGE_INDEX", 0));
        Assert.Equal((0, firstTime), (Prologue().Count, Prologue().Dt));

        Finish(0, """{"2":"1"}""");
        _backend.Clock.Advance(TimeSpan.FromMinutes(1));
        // Answer 2 is sent again a minute later and keeps its first time, while answer 1 is new
        // and gets the later one. Both endings count, which makes 2.
        Finish(0, """{"1":"1","2":"1"}""");

        Assert.Equal(2, Prologue().Count);
        Assert.Equal(new() { [1] = _backend.Now, [2] = firstTime }, Prologue().Select);
    }

    /// <summary>
    /// The first case differs from the valid endings of stage 0 only in its key: 9, where those
    /// send 1 and 2.
    /// </summary>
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
        // Stage 2 can be ended while tutorial 100 has no date. Once it has one, the same player
        // may not even enter that stage.
        Finish(2, "{}");
        _ann.Edit(player => player.State.Tutorial[100] = player.Now);
        _ann.AssertRefused(ErrorCode.NotAvailable, kAPI_NAME_EPISODE, Enter, ("EPISODE", 1), ("STAGE_INDEX", 2));
    }

    /// <summary>
    /// Picture 1 is not among these, because a player who has only signed in can already claim it.
    /// </summary>
    [Theory]
    [InlineData(ErrorCode.BadValue, 999)]
    [InlineData(ErrorCode.NotAvailable, FavorabilityPicture)]
    [InlineData(ErrorCode.NotAvailable, SecondStoryPicture)]
    [InlineData(ErrorCode.NotAvailable, PassStoryPicture)]
    [InlineData(ErrorCode.NotAvailable, TheaterPicture)]
    public void A_picture_comes_only_with_a_story_that_was_reached(int code, int index) =>
        _ann.AssertRefused(code, kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_OBTAIN_ILLUST, ("ILLUST_INDEX", index));

    [Fact]
    public void A_story_that_was_reached_gives_its_pictures_before_it_ends_and_again_without_harm()
    {
        Obtain(FirstStoryPicture);
        Obtain(FirstStoryPicture);
        _ann.Edit(player =>
        {
            player.State.SeasonPass.Level = PassStoryLevel;
            foreach (var doll in TheaterDolls)
                player.Grant(doll, 1);
        });
        _ann.Call(kAPI_NAME_COLLECTION, kAPI_TYPE_COLLECTION_ENTER_THEATER, ("INDEX", 1), ("STORY_FILE", "theater_1"));
        Obtain(PassStoryPicture);
        Obtain(TheaterPicture);

        // Picture 1 was claimed twice and is still listed once.
        Assert.Equal([FirstStoryPicture, PassStoryPicture, TheaterPicture], _ann.State.Album.Keys);
    }

    [Fact]
    public void A_story_above_the_players_level_is_neither_entered_nor_gives_its_pictures()
    {
        (string, object)[] place = [("EPISODE", 1), ("STAGE_INDEX", 3)];
        _backend.Tables.Replace("STAGE_LIST", new StageRow { Episode = 1, Stage = 3, StoryFile = "ep1_1", Level = 9 });
        _ann.Edit(player => player.State.Episode.Ensure(1));

        _ann.AssertRefused(ErrorCode.LevelTooLow, kAPI_NAME_EPISODE, Enter, place);
        _ann.AssertRefused(
            ErrorCode.NotAvailable,
            kAPI_NAME_EPISODE,
            kAPI_TYPE_EPISODE_OBTAIN_ILLUST,
            ("ILLUST_INDEX", FirstStoryPicture));

        // Nothing but the level changes between the refusals and the success of the same calls, so
        // the level alone decides. Entry reports it as LevelTooLow, the picture only as
        // NotAvailable.
        _ann.Edit(player => player.State.Profile.Level = 9);
        _ann.Call(kAPI_NAME_EPISODE, Enter, place);
        Obtain(FirstStoryPicture);
    }

    private void Obtain(int picture) =>
        _ann.Call(kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_OBTAIN_ILLUST, ("ILLUST_INDEX", picture));

    private StageProgress Prologue() => _ann.State.Episode[1].Stage[0];

    /// <summary>
    /// The keys of the JSON text in answers are the keys under which Select keeps its times.
    /// </summary>
    private void Finish(int stage, string answers) =>
        _ann.Call(kAPI_NAME_EPISODE, Exit, ("EPISODE", 1), ("STAGE_INDEX", stage), ("SELECT_LIST", answers));
}
