namespace BloomDrop.Game;

// Episodes, stages and the choices taken in their stories.
public partial class UserData
{
    public int GetOpenEpisodeCount() => EPISODE.Count;

    public bool IsOpenEpisode(int episodeIndex) => GetEpisodeData(episodeIndex) != null;

    public UserEpisodeData? GetEpisodeData(int episodeIndex) =>
        EPISODE.Find(episode => episode.EPISODE == episodeIndex);

    public UserStageData? GetStageData(int episodeIndex, int stageIndex) =>
        GetEpisodeData(episodeIndex)?.STAGE.Find(stage => stage.INDEX == stageIndex);

    public int GetStageCompleteCount(int episodeIndex, int stageIndex) =>
        GetStageData(episodeIndex, stageIndex)?.COUNT ?? 0;

    public bool IsClearStage(int episodeIndex, int stageIndex) => GetStageCompleteCount(episodeIndex, stageIndex) != 0;

    public bool IsClearPrevStage(int episodeIndex, int stageIndex)
    {
        if (!IsOpenEpisode(episodeIndex))
            return false;
        if (stageIndex <= Tables.GetFirstStageIndex())
            return true;

        // The stage before an episode's first belongs to the episode before.
        var previous = stageIndex - 1;
        return IsClearStage(Tables.GetStageData(previous)?.EPISODE ?? episodeIndex, previous);
    }

    /// <summary>Valid and Clear are playable. A stage with a condition reads as Clear as soon as that is met.</summary>
    public UserStageData.kSTATE GetStageState(int episodeIndex, int stageIndex)
    {
        if (!IsClearPrevStage(episodeIndex, stageIndex) || Tables.GetStageData(stageIndex) is not { } row)
            return UserStageData.kSTATE.Invalid;
        if (row.CONDITION_COUNT == 0)
            return IsClearStage(episodeIndex, stageIndex) ? UserStageData.kSTATE.Clear : UserStageData.kSTATE.Valid;

        return GetStageCompleteCount(row.EPISODE, row.CONDITION_STAGE) >= row.CONDITION_COUNT
            ? UserStageData.kSTATE.Clear
            : UserStageData.kSTATE.InvalidCondition;
    }

    public bool HasSelectIndex(int episodeIndex, int stageIndex, int selectIndex) =>
        GetStageData(episodeIndex, stageIndex)?.SELECT.Exists(choice => choice.INDEX == selectIndex) ?? false;

    public bool HasSeasonSelectIndex(string directionFileName, int selectIndex) =>
        SEASON_PASS.HasSelectIndex(directionFileName, selectIndex);

    public bool IsSeasonPassAllClearStory() =>
        Tables.GetSeasonPassDatas()
            .TrueForAll(row => row.DIRECTION_FILE.Length == 0 || SEASON_PASS.IsClearStory(row.DIRECTION_FILE));

    /// <summary>
    /// The earlier choice that a story line recalls: of those taken in the group, oldest first, the one at
    /// <paramref name="lastIndex"/> or else the first. The group's default when none was taken; 0 outside a story.
    /// </summary>
    public int GetLastSelectIndex(int lastIndex, ScriptMemoryData data)
    {
        var story = StoryManager.Instance;
        var taken = story.GetStoryType() switch
        {
            StoryTitleTableData.kTYPE.Story => GetMainStoryChoices(data.STORY, story.GetCurrentStage()),
            StoryTitleTableData.kTYPE.Season => GetSeasonStoryChoices(data.STORY),
            StoryTitleTableData.kTYPE.PuppetTheater => [],
            _ => null,
        };
        if (taken == null)
            return 0;

        var inGroup = taken
            .Where(choice => story.GetSelectData(data.STORY, choice.INDEX)?.GROUP == data.GROUP)
            .OrderBy(choice => choice.DT)
            .ToList();
        var recalled = inGroup.ElementAtOrDefault(lastIndex) ?? inGroup.FirstOrDefault();
        return recalled?.INDEX ?? story.GetDefaultSelectIndex(data.STORY, data.GROUP);
    }

    /// <summary>A replayed stage recalls only what was chosen before it was played.</summary>
    private List<UserStorySelectData> GetMainStoryChoices(string storyFile, int playingStage)
    {
        var episode = Tables.GetEpisodeIndex(storyFile);
        var playedAt = GetStageData(episode, playingStage)?.DT ?? long.MaxValue;
        var stage = GetStageData(episode, Tables.GetStageIndex(storyFile));
        return stage?.SELECT.FindAll(choice => choice.DT < playedAt) ?? [];
    }

    private List<UserStorySelectData> GetSeasonStoryChoices(string storyFile) =>
        SEASON_PASS.GetStory(storyFile) is { } story ? story.SELECT.FindAll(choice => choice.DT <= story.DT) : [];
}
