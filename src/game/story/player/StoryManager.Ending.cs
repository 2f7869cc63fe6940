namespace BloomDrop.Game;

// The end of a story: the report, the clearing of the scene and the way back.
public sealed partial class StoryManager
{
    public override void FinishStory(VNStoryData.kESCAPE escape, kSTORY_MODE mode)
    {
        if (escape == VNStoryData.kESCAPE.GiveUp)
        {
            ClearScene();
            ReturnToScreen();
        }
        // A chat stays open after its last bubble, until its own button ends it.
        else if (escape != VNStoryData.kESCAPE.None || mode != kSTORY_MODE.Chatting)
        {
            ReportEnd();
        }
    }

    /// <summary>Closes a story that was read to its end. The last of an episode leads into the credits.</summary>
    public void DisposeStory()
    {
        ClearScene();
        if (m_StoryType == StoryTitleTableData.kTYPE.Story
            && !TableManager.Instance.IsValidNextStage(m_PlayEpisodeIndex, m_PlayStageIndex))
            Layers.Open<UIEndingCredit>(Constants.kPREFAB_UI_ENDING_CREDIT, onClosed: ReturnToScreen);
        else
            ReturnToScreen();
    }

    private static void ReturnToScreen()
    {
        GameManager.Instance.GetTopLayer(false)?.Show();
        DataManager.Instance.UserData.ShowLevelUp();
    }

    private void ReportEnd()
    {
        var network = NetworkManager.Instance;
        switch (m_StoryType)
        {
            case StoryTitleTableData.kTYPE.PuppetTheater:
                if (TableManager.Instance.GetDollCollectionData(m_PlayStoryFileName) is { } collection)
                    network.ReqExitTheater(collection.INDEX, m_PlayStoryFileName, DisposeStory);
                else
                    DisposeStory();
                break;
            case StoryTitleTableData.kTYPE.Season:
                network.ReqCompleteSeasonStory(m_PlayStoryFileName, m_ListOfSelectIndex, DisposeStory);
                break;
            default:
                network.ReqExitStory(m_PlayEpisodeIndex, m_PlayStageIndex, m_ListOfSelectIndex, DisposeStory);
                break;
        }
    }

    private void ClearScene()
    {
        m_ListOfScriptLog.Clear();
        DisposeState();
        HideUI();
        Layers.Close<UIMainStoryTitle>(runCallback: false);
        Layers.Close<UIStoryOption>();

        Layers.Notify<UIBackground>(UIBackground.kNOTIFY.DisposeUI);
        Layers.Notify<UIChatting>(UIChatting.kNOTIFY.DisposeUI);
        Layers.Notify<UIScript>(UIScript.kNOTIFY.DisposeUI);

        // The stage map, the season pass and whatever else waited under the story draw what it changed.
        GameManager.Instance.RedrawOpenLayersSoon();
    }
}
