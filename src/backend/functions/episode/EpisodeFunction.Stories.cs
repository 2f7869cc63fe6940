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

    /// <summary>
    /// A story asks for its pictures while it plays, so a picture comes with any story that the player has reached,
    /// finished or not. The favorability pictures are shown by no story: they are claimed.
    /// </summary>
    [Handles(Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_OBTAIN_ILLUST, EndsPlay = true)]
    public static void ObtainIllustration(Request request)
    {
        var index = request.Args.Int("ILLUST_INDEX");
        var picture = request.Tables.Rows<AlbumRow>("ALBUM").FirstOrDefault(row => row.Index == index).OrRefuse();
        var album = request.Player.State.Album;
        if (album.ContainsKey(index))
            return;

        Refuse.Unless(HasReachedStoryShowing(request.Player, picture.IllustName), ErrorCode.NotAvailable);
        album[index] = request.World.Now;
    }

    private static bool HasReachedStoryShowing(Player player, string picture)
    {
        var (state, tables) = (player.State, player.Tables);
        bool Shows(string story) => story != "" && tables.PicturesOf(story).Contains(picture);

        return tables.Stages.Any(row => Shows(row.StoryFile) && IsOpen(player, row))
            || player.SeasonPassRows.Any(row => row.Level <= state.SeasonPass.Level && Shows(row.DirectionFile))
            || state.PuppetTheater.Keys.Any(Shows);
    }

    private static StageRow ReachedStory(Request request)
    {
        var (episode, stage) = (request.Args.Int("EPISODE"), request.Args.Int("STAGE_INDEX"));
        var row = request.Tables.Stages
            .FirstOrDefault(row => row.Episode == episode && row.Stage == stage && row.StoryFile != "")
            .OrRefuse();

        Refuse.If(request.Player.State.Profile.Level < row.Level, ErrorCode.LevelTooLow);
        Refuse.Unless(IsOpen(request.Player, row), ErrorCode.NotAvailable);
        return row;
    }

    /// <summary>
    /// The road leads to the story, and the player's level lets them in. The first tutorial goes on to its story even
    /// when its puzzle was lost.
    /// </summary>
    private static bool IsOpen(Player player, StageRow story) =>
        (IsTaught(player, story.Stage) || player.HasReached(story)) && player.State.Profile.Level >= story.Level;
}
