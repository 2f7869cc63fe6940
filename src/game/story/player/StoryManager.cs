/*
 * Loads a story's records and choices, plays them through the layers made by Initialization, and
 * answers the base player's hooks for sound, log, auto play and touches. Both PlayStory overloads
 * lead to Begin, directly or after the title card, unless there are no records. The file name,
 * type, stage and answers are kept while the story runs, because the report at its end is built
 * from them. Initialization has to run before a story is played, or there are no layers to show
 * it.
 */
namespace BloomDrop.Game;

/// <summary>The game's story player: opens a story, keeps its log and answers, and reports its end.</summary>
public sealed partial class StoryManager : VisualNovelManager<StoryManager>
{
    private const int kTEXT_CANNOT_LEAVE = 30001;
    private const int kTEXT_ASK_TO_LEAVE = 21010;

    private readonly List<string> m_ListOfScriptLog = [];
    /// <summary>
    /// The answers picked in this story, without repeats and in the order of first choice.
    /// PlayStory empties the list, and ReportEnd sends it for season and stage stories.
    /// </summary>
    private readonly List<int> m_ListOfSelectIndex = [];
    /// <summary>
    /// The one-argument PlayStory leaves the episode and stage as they were.
    /// </summary>
    private int m_PlayEpisodeIndex;
    private int m_PlayStageIndex;
    private string m_PlayStoryFileName = "";
    private StoryTitleTableData.kTYPE m_StoryType = StoryTitleTableData.kTYPE.Story;
    private StoryTitleTableData.kMODE m_StoryMode = StoryTitleTableData.kMODE.Story;
    private Camera? m_MainCamera;

    public IReadOnlyList<string> ScriptLogs => m_ListOfScriptLog;

    public bool IsChatting => m_StoryMode == StoryTitleTableData.kMODE.Chatting;

    public int GetCurrentEpisode() => m_PlayEpisodeIndex;

    public int GetCurrentStage() => m_PlayStageIndex;

    public string GetCurrentStoryName() => m_PlayStoryFileName;

    public int GetCurrentIndex() => m_CurrentIndex;

    public StoryTitleTableData.kMODE GetPlayMode() => m_StoryMode;

    public StoryTitleTableData.kTYPE GetStoryType() => m_StoryType;

    /// <summary>Forgets whatever was playing and makes the scene's layers, hidden.</summary>
    public void Initialization()
    {
        // The old layers go first, since each Add call below overwrites the field that held the
        // former layer.
        DestroyLayers();
        DisposeState();
        m_ListOfScriptLog.Clear();

        AddBackgroundUI<UIBackground>(Constants.kPREFAB_UI_VN_BACKGROUND);
        AddScreenUI<UIScreen>(Constants.kPREFAB_UI_VN_SCREEN);
        AddIllustUI<UIBasedIllust>(Constants.kPREFAB_UI_VN_ILLUST);
        AddSelectUI<UIBasedSelect>(Constants.kPREFAB_UI_VN_SELECT);
        AddScriptUI<UIScript>(Constants.kPREFAB_UI_VN_SCRIPT);
        AddCharacterUI<UICharacter>(Constants.kPREFAB_UI_VN_CHARACTER);
        AddTalkRoomUI<UIChatting>(Constants.kPREFAB_UI_VN_CHATTING);
        m_MainCamera = UtilManager.Instance.FindObject<Camera>(kTAG.MainCamera);
    }

    /// <summary>Plays a story of the stage road, whose end is reported for that stage.</summary>
    public void PlayStory(int episodeIndex, int stageIndex, string storyFile)
    {
        // Set before the records are loaded: an empty file goes straight to DisposeStory, which
        // reads both to decide on the credits.
        m_PlayEpisodeIndex = episodeIndex;
        m_PlayStageIndex = stageIndex;
        PlayStory(storyFile);
    }

    public void PlayStory(string storyFile)
    {
        m_StoryType = TableManager.Instance.GetStoryType(storyFile);
        m_StoryMode = TableManager.Instance.GetStoryMode(storyFile);
        m_PlayStoryFileName = storyFile;
        m_ListOfSelectIndex.Clear();

        var records = LoadRecords(storyFile);
        // A missing file also gives an empty list. The story then closes at once, and no end is
        // reported.
        if (records.Count == 0)
        {
            DisposeStory();
        }
        else if (IsChatting)
        {
            Layers.Show<UIChatting>();
            Begin(records);
            // Auto play is switched on after Begin has moved to the first record.
            Auto = kAUTO.Auto;
        }
        else
        {
            Layers.Open<UIStoryOption>(Constants.kPREFAB_UI_VN_STORY_OPTION);
            // The records wait until the title card has closed; other modes start without a card.
            if (m_StoryMode == StoryTitleTableData.kMODE.Story)
                ShowTitleCard(() => Begin(records));
            else
                Begin(records);
        }
    }

    public void MoveToSelect(int selectIndex, int buttonIndex)
    {
        // Going back to the same choice does not add it twice: picking 3, 5 and 3 again leaves 3,
        // 5.
        if (!m_ListOfSelectIndex.Contains(selectIndex))
            m_ListOfSelectIndex.Add(selectIndex);
        MoveToSelect(buttonIndex);
    }

    /// <summary>Asks whether to give the story up. False within a tutorial, whose stories must be read.</summary>
    public bool AskToLeave()
    {
        if (Layers.IsOpen<UITutorial>())
        {
            ToastManager.Instance.ShowVadivoruToast(kTEXT_CANNOT_LEAVE);
            return false;
        }

        // The result is true as soon as the question is shown, whatever the answer. A yes goes
        // through GiveUp, which clears the scene and returns without a report.
        PopupManager.Instance.ShowCatYesNo(
            kTEXT_ASK_TO_LEAVE, () => FinishStory(VNStoryData.kESCAPE.GiveUp, kSTORY_MODE.None));
        return true;
    }

    protected override void PlaySound(VNSoundData data)
    {
        // An empty BGM leaves the current music alone; silence has to be asked for with
        // kSTOP_MUSIC.
        if (data.BGM == VNSoundData.kSTOP_MUSIC)
            Music.Stop();
        else if (data.BGM.Length > 0)
            Music.Play(data.BGM);

        if (data.SFX.Length > 0)
            SoundManager.Instance.Play(kAUDIO.SFX, kBUNDLE.SFX, data.SFX, isPlayOneShot: false);
    }

    protected override void OnAddLog(VNScriptData data)
    {
        // A line without a speaker is logged as bare text, one with a speaker as "name : text". An
        // empty text leaves no entry.
        var (name, text) = (data.GetName(), data.TEXT.GetText());
        if (text.Length > 0)
            m_ListOfScriptLog.Add(name.Length > 0 ? $"{name} : {text}" : text);
    }

    protected override void OnChangedAuto()
    {
        Layers.Notify<UIChatting>(UIChatting.kNOTIFY.ChangedAuto);
        // UIStoryOption is told when auto play is off, while UIChatting is told of either state.
        if (!IsAuto)
            Layers.Notify<UIStoryOption>(UIStoryOption.kNOTIFY.FinishStory);
    }

    protected override void OnLastIndex()
    {
        Layers.Notify<UIChatting>(UIChatting.kNOTIFY.ShowLastIndex);
        Layers.Notify<UIStoryOption>(UIStoryOption.kNOTIFY.LastLine);
    }

    protected override void OnChangedSelect(bool isSelecting)
    {
        Layers.Notify<UIStoryOption>(
            isSelecting ? UIStoryOption.kNOTIFY.ShowSelect : UIStoryOption.kNOTIFY.HideSelect);
        Layers.Notify<UIChatting>(UIChatting.kNOTIFY.ChangedSelect);
    }

    /// <summary>
    /// True makes the player wait or drop the touch. Without auto play, a touch on nothing or on
    /// the background counts as a tap, and a touch on another object is left to that object.
    /// </summary>
    protected override bool OnTouchIgnore()
    {
        if (Layers.IsActive<UIBasedNetworkProgress>())
            return true;

        // Auto play stays on but waits while the log or a dialog (the question to leave) covers the scene.
        if (IsAuto)
            return Layers.IsActive<UIStoryLog>() || GameManager.Instance.IsPopup();
        // Without a camera there is no way to look up what was touched, so the touch counts as a
        // tap.
        if (m_MainCamera is null)
            return false;

        // The background takes touches only to keep them from the screens beneath the story.
        return UtilManager.Instance.GetTouchObject2D(m_MainCamera) is { } touched
            && touched.GetInParents<UIBackground>() is null;
    }

    /// <summary>
    /// ClearScene closes this card with runCallback: false, so that clearing the scene does not
    /// begin the records.
    /// </summary>
    private void ShowTitleCard(Action onClosed) => Layers.Open<UIMainStoryTitle>(
        Constants.kPREFAB_MAIN_STORY_TITLE, card => card.UpdateUI(m_PlayStoryFileName), onClosed);

    private void Begin(List<VNStoryData> records)
    {
        // The choices are added before the first record is shown, because UpdateSelect looks them
        // up by group when a record reaches it.
        AddSelectData(kBUNDLE.Scripts, GetChoicePath(m_PlayStoryFileName));
        PlayStory(records, IsChatting ? kSTORY_MODE.Chatting : kSTORY_MODE.Script);
        MoveToNext();
    }
}
