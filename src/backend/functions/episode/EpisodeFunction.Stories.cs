namespace BloomDrop.Backend;

// The stories of the stage road, and the album.
public static partial class EpisodeFunction
{
    private const int FirstTutorial = 100;
    private const int LastStageOfFirstTutorial = 2;

    [Handles(Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_ENTER_STORY)]
    public static void EnterStory(Request request) => request.Player.Visit(ReachedStory(request));

    /// <summary>Needs no entry before it: the first tutorial plays its stories without one.</summary>
    [Handles(Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_EXIT_STORY, EndsPlay = true)]
    public static void ExitStory(Request request)
    {
        var row = ReachedStory(request);
        var story = request.Player.Visit(row);
        story.Count = Player.Capped(story.Count, 1);
        StoryChoices.Record(request, row.StoryFile, story.Select);
    }

    /// <summary>A story waits for this answer, so no picture of the album is ever refused.</summary>
    [Handles(Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_OBTAIN_ILLUST, EndsPlay = true)]
    public static void ObtainIllustration(Request request)
    {
        var index = request.Args.Int("ILLUST_INDEX");
        Refuse.Unless(request.Tables.Rows<AlbumRow>("ALBUM").Any(row => row.Index == index), ErrorCode.BadValue);
        request.Player.State.Album.TryAdd(index, request.World.Now);
    }

    private static StageRow ReachedStory(Request request)
    {
        var (episode, stage) = (request.Args.Int("EPISODE"), request.Args.Int("STAGE_INDEX"));
        var row = request.Tables.Stages
            .FirstOrDefault(row => row.Episode == episode && row.Stage == stage && row.StoryFile != "")
            .OrRefuse();

        // The first tutorial goes on to its story even when its puzzle was lost.
        Refuse.Unless(IsTaught(request.Player, stage) || request.Player.HasReached(row), ErrorCode.NotAvailable);
        return row;
    }
}
