/*
 * Keeps the mode, type and stage of a story as plain public state, while its methods play nothing
 * and change nothing.
 */
namespace BloomDrop.Game;

// Shell.
/// <summary>Plays stories.</summary>
public sealed class StoryManager : SingletonGameObject<StoryManager>
{
    public StoryTitleTableData.kMODE m_StoryMode;

    public StoryTitleTableData.kTYPE m_StoryType = StoryTitleTableData.kTYPE.Story;

    public int m_PlayStageIndex;

    public bool IsPlaying { get; private set; }

    public void PlayStory(int episodeIndex, int stageIndex, string storyFile) { }

    public void PlayStory(string storyFile) { }

    public void Initialization() { }

    public void DisposeStory() { }

    /// <summary>
    /// The answer is null whatever the file or index, so a caller has to cope with having no data.
    /// </summary>
    public VNSelectData? GetSelectData(string storyFile, int selectIndex) => null;

    public int GetDefaultSelectIndex(string storyFile, int group) => 0;
}
