/*
 * Lets a player enter and complete the stories of the season pass. Both handlers rely on
 * ReachedStory, which refuses a story that the pass level has not reached and otherwise gives its
 * file name. That name is also the key under which completion keeps its progress.
 */
namespace BloomDrop.Backend;

public static partial class SeasonFunction
{
    /// <summary>Only checks: the game takes any record for a story that has been read to its end.</summary>
    [Handles(Api.kAPI_NAME_SEASON, Api.kAPI_TPYE_SEASON_STORY_ENTER)]
    public static void EnterStory(Request request) => ReachedStory(request);

    [Handles(Api.kAPI_NAME_SEASON, Api.kAPI_TPYE_SEASON_STORY_COMPLETE, EndsPlay = true)]
    public static void CompleteStory(Request request)
    {
        var file = ReachedStory(request);
        var stories = request.Player.State.SeasonPass.Story;
        // Does nothing when the story was completed before, so a repeat adds to the existing count
        // and choices.
        stories.TryAdd(file, new SeasonStoryProgress { DirectionFile = file });

        var story = stories[file];
        story.Count = Player.Capped(story.Count, 1);
        story.Dt = request.World.Now;
        StoryChoices.Record(request, file, story.Select);
    }

    private static string ReachedStory(Request request)
    {
        Refuse.Unless(request.Player.HasReachedSeason, ErrorCode.NotAvailable);
        var file = request.Args.Text("STORY_FILE");
        // An empty name matches no row, so pass rows without a story cannot be picked by it.
        var row = request.Player.SeasonPassRows.FirstOrDefault(row => file != "" && row.DirectionFile == file);
        Refuse.If(request.Player.State.SeasonPass.Level < row.OrRefuse().Level, ErrorCode.LevelTooLow);
        return file;
    }
}
