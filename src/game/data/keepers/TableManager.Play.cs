/*
 * Looks up stages, mission titles and tutorials by scanning lists already in memory, so the tables
 * must be loaded first. Season lookups also need GetContentValue for the running season and the
 * user data for the player's place in it. The two digest methods first check that the row belongs
 * to their mode, then hand it to GetStageDigest, which reads the stage's script from the bundle.
 */
namespace BloomDrop.Game;

// Stages, missions and tutorials.
public sealed partial class TableManager
{
    public List<StageListTableData> GetStageDatas() => m_ListOfStageListData;

    public StageListTableData? GetStageData(int stage) => m_ListOfStageListData.Find(row => row.STAGE == stage);

    /// <summary>
    /// MinBy yields null for an empty table, which becomes 0; file order does not matter here.
    /// </summary>
    public int GetFirstStageIndex() => m_ListOfStageListData.MinBy(row => row.STAGE)?.STAGE ?? 0;

    public int GetStageIndex(string storyFile) =>
        m_ListOfStageListData.Find(row => row.STORY_FILE == storyFile)?.STAGE ?? 0;

    /// <summary>
    /// The next stage must lie in the same episode: if episode 1 ends at stage 20 and stage 21
    /// belongs to episode 2, (1, 20) gives false.
    /// </summary>
    public bool IsValidNextStage(int episode, int stage) =>
        m_ListOfStageListData.Exists(row => row.EPISODE == episode && row.STAGE == stage + 1);

    public StageListTableData? GetChallengeStageData(int season) =>
        m_ListOfChallengeStageListData.Find(row => row.SEASON == season);

    /// <summary>The stage of the running season that the player has reached.</summary>
    public StageListTableData? GetSeasonStageData()
    {
        var season = GetContentValue(ContentDateTableData.kTYPE.Season);
        var position = DataManager.Instance.UserData.SEASON_PASS.STAGE_INDEX;
        // The position counts from 0 within this season's rows in file order, so reordering the
        // table moves players to other stages. A position past the end gives null.
        return m_ListOfSeasonStageListData.Where(row => row.SEASON == season).ElementAtOrDefault(position);
    }

    /// <summary>The digest that a challenge game reports; empty when the row is no challenge stage.</summary>
    public string GetChallengeStageEncryptData(StageListTableData? data) =>
        data != null && GetChallengeStageData(data.SEASON) != null ? GetStageDigest(data) : "";

    /// <summary>The digest that a season game reports; empty when the row is no season stage.</summary>
    public string GetSeasonStageEncryptData(StageListTableData? data) =>
        data != null && m_ListOfSeasonStageListData.Exists(row => row.STAGE_FILE == data.STAGE_FILE)
            ? GetStageDigest(data)
            : "";

    public string GetMissionTitle(int index) =>
        m_ListOfMissionTitleData.Find(row => row.INDEX == index)?.TITLE.GetString() ?? "";

    public List<InGameItemExplainTableData> GetInGameItemExplainDatas() => m_ListOfInGameItemExplainData;

    public InGameTutorialTableData? GetInGameTutorialData(int stage) =>
        m_ListOfInGameTutorialData.Find(row => row.TYPE == InGameTutorialTableData.kTYPE.InGame && row.STAGE == stage);

    public InGameTutorialTableData? GetInGameTutorialData(InGameTutorialTableData.kTYPE type, int index) =>
        m_ListOfInGameTutorialData.Find(row => row.TYPE == type && row.TUTORIAL_INDEX == index);

    public List<TutorialTableData> GetTutorialTableDatas() => m_ListOfTutorialData;

    public List<ShellGameTableData> GetShellGameTableDatas() => m_ListOfShellGameData;

    /// <summary>
    /// The script is loaded and digested on each call; nothing is kept here.
    /// </summary>
    private static string GetStageDigest(StageListTableData stage) =>
        StageDigest.Of(ResourceManager.Instance.LoadBundleJson(kBUNDLE.Scripts, $"Scripts/Stage/{stage.STAGE_FILE}"));
}
