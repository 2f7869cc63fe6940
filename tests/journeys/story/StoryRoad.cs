namespace BloomDrop.Journeys;

/// <summary>Opens a story from the lobby as the stage road would, without the walk there.</summary>
internal static class StoryRoad
{
    /// <summary>A player who has cleared every stage before the given one.</summary>
    public static Journey Before(int stage, JourneyOptions? options = null) =>
        Journey.InLobby(player => ClearBefore(player, stage), options);

    /// <summary>A player who has cleared every stage before that of the story.</summary>
    public static Journey Before(string storyFile) => Journey.InLobby(
        player => ClearBefore(player, player.Tables.Stages.Single(row => row.StoryFile == storyFile).Stage));

    public static void ClearBefore(Player player, int stage)
    {
        foreach (var row in player.Tables.Stages.Where(row => row.Stage <= stage))
        {
            player.State.Episode.TryAdd(row.Episode, new EpisodeProgress());
            if (row.Stage < stage)
                player.Visit(row).Count = 1;
        }
    }

    public static Journey Enter(this Journey game, string storyFile)
    {
        var row = TableManager.Instance.GetStageDatas().Single(row => row.STORY_FILE == storyFile);
        return game.Do(() => NetworkManager.Instance.ReqEnterStory(
            row.EPISODE, row.STAGE, () => StoryManager.Instance.PlayStory(row.EPISODE, row.STAGE, storyFile)));
    }

    public static Journey Open(this Journey game, string storyFile) => game.Enter(storyFile).UntilStoryPlays();

    /// <summary>The words of the two answers to a story's only choice: the given one, and the other.</summary>
    public static (string Said, string Other) Answers(string storyFile, int answer) => (
        StoryManager.Instance.GetSelectButtonScript(storyFile, 1 + answer),
        StoryManager.Instance.GetSelectButtonScript(storyFile, 2 - answer));

    /// <summary>The stored record of a stage of the first episode.</summary>
    public static StageProgress Progress(this Journey game, int stage) =>
        game.Stored(player => player.State.Episode[1].Stage[stage]);
}
