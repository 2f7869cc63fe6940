/*
 * Checks which earlier answer GetLastSelectIndex returns, by writing reading times and answer
 * times straight into the user's data while the later story is open.
 */
namespace BloomDrop.Journeys;

/// <summary>Which of two answers a later story recalls. Each was taken at the given time; 0 is never.</summary>
public sealed class RecallTests
{
    private const long ReadAt = 100;

    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(20, 10, 0, 2)]
    [InlineData(20, 10, 1, 1)]
    [InlineData(20, 10, 2, 2)]
    [InlineData(0, ReadAt, 0, 1)]
    public void A_stage_recalls_the_older_answers_in_their_order(long first, long second, int position, int expected)
    {
        using var game = StoryRoad.Before(7).Open("ep1_2");
        game.User.GetStageData(1, 7)!.DT = ReadAt;
        game.User.GetStageData(1, 2)!.SELECT = Taken(first, second);

        // With times 20 and 10 the order is answer 2, then 1; position 2 lies past both and gives
        // 2 again. An answer taken at ReadAt itself is not older than this stage's reading, so the
        // result falls back to 1.
        Assert.Equal(expected, game.User.GetLastSelectIndex(position, new() { STORY = "ep1_1", GROUP = 1 }));
    }

    [Theory]
    [InlineData(ReadAt, 2)]
    [InlineData(ReadAt + 1, 1)]
    public void A_season_story_recalls_what_was_answered_until_its_last_reading(long second, int expected)
    {
        using var game = Journey.InLobby();
        game.User.SEASON_PASS.STORY.Add(new() { DIRECTION_FILE = "season2_1", DT = ReadAt, SELECT = Taken(0, second) });
        game.Do(() => StoryManager.Instance.PlayStory("season2_2")).UntilStoryPlays();

        // Here the reading time itself still counts: 100 recalls answer 2, while 101 falls back to
        // 1.
        Assert.Equal(expected, game.User.GetLastSelectIndex(0, new() { STORY = "season2_1", GROUP = 1 }));
    }

    /// <summary>
    /// The place in the list gives the answer its number, counted from one, before the zero times
    /// are dropped: (0, 100) leaves answer 2 alone.
    /// </summary>
    private static List<UserStorySelectData> Taken(params long[] times) =>
        [.. times.Select((time, index) => new UserStorySelectData(index + 1, time)).Where(choice => choice.DT != 0)];
}
