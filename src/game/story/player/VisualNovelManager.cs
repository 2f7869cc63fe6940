namespace BloomDrop.Game;

/// <summary>
/// Plays a list of records: hands each to the scene's layers in turn, offers choices and follows their branches.
/// What happens around a story is left to the subclass.
/// </summary>
public abstract partial class VisualNovelManager<T> : SingletonGameObject<T> where T : VisualNovelManager<T>
{
    /// <summary>The speaker code of the player.</summary>
    public const int kPLAYER_ID = Constants.kPLAYER_NAME_CODE;

    protected int m_CurrentIndex;

    private List<VNSelectData> m_ListOfSelectData = [];
    private List<VNStoryData> m_ListOfStoryData = [];
    private int m_SelectBranch;
    private VNStoryData.kESCAPE m_StoryEscape;
    private kAUTO m_Auto;
    private kSTATE m_State;
    private kSTORY_MODE m_StoryMode;

    public enum kSTATE
    {
        None,
        Talk,
        Select,

        /// <summary>Within the branch of an answer.</summary>
        SelectTalk,
    }

    public enum kAUTO
    {
        None,
        Auto,
        Fast2x,
    }

    public enum kSTORY_MODE
    {
        None,
        Chatting,
        Script,
        Season,
    }

    public kAUTO Auto
    {
        get => m_Auto;
        set
        {
            m_Auto = value;
            OnChangedAuto();
        }
    }

    public bool IsAuto => m_Auto != kAUTO.None;

    public bool IsPlaying => m_State != kSTATE.None;

    /// <summary>Choices are shown, and the story waits for one.</summary>
    public bool IsSelecting => m_State == kSTATE.Select;

    private bool IsTalking => m_State is kSTATE.Talk or kSTATE.SelectTalk;

    public abstract void FinishStory(VNStoryData.kESCAPE escape, kSTORY_MODE mode);

    public virtual bool IsFinished() => FindRecord(m_CurrentIndex) is null;

    public virtual VNStoryData.kESCAPE GetEscapeType() => m_StoryEscape;

    public string GetScript(int index) => FindRecord(index)?.SCRIPT.TEXT.GetText() ?? "";

    /// <summary>Runs on to the next choice, to the last record, or to a layer that will not be hurried.</summary>
    public virtual void Skip()
    {
        while (IsTalking)
        {
            ForceQuitProgress(isSkip: true);
            if (IsProgress() || !IsTalking)
                return;
            if (!MoveToNext())
            {
                OnLastIndex();
                return;
            }
        }
    }

    public override void DisposeObject()
    {
        m_ListOfSelectData = [];
        m_ListOfStoryData = [];
        DestroyLayers();
        DisposeState();
        base.DisposeObject();
    }

    protected abstract void PlaySound(VNSoundData data);

    protected abstract void OnChangedAuto();

    protected virtual void OnChangedStoryMode(VNStoryData.kSTORY_MODE mode) { }

    /// <summary>No record follows. The story is not finished by this.</summary>
    protected abstract void OnLastIndex();

    /// <summary>A choice is shown, and the story waits for it; or one was made, and the story goes on.</summary>
    protected virtual void OnChangedSelect(bool isSelecting) { }

    protected virtual void OnAddLog(VNScriptData data) { }

    protected virtual void OnPlay()
    {
        m_StoryEscape = VNStoryData.kESCAPE.None;
        m_CurrentIndex = 0;
        m_SelectBranch = 0;
        m_State = kSTATE.Talk;
    }

    /// <summary>Replaces the choices by those of a file; a missing one offers none.</summary>
    protected void AddSelectData(kBUNDLE bundle, string path) =>
        AddSelectData(ResourceManager.Instance.LoadBundleJson(bundle, path));

    protected void AddSelectData(string? json) =>
        m_ListOfSelectData = UtilManager.Instance.ParseToJsonData<VNSelectData>(json);

    /// <summary>Takes the records; the first is shown by <see cref="MoveToNext()"/>.</summary>
    protected void PlayStory(List<VNStoryData> records, kSTORY_MODE mode)
    {
        m_ListOfStoryData = records;
        m_StoryMode = mode;
        OnPlay();
    }

    protected bool MoveToNext() => MoveToNext(m_CurrentIndex + 1);

    /// <summary>Shows the record of that index, or the first after the branches not taken. False at the end.</summary>
    protected bool MoveToNext(int index)
    {
        if (m_StoryEscape != VNStoryData.kESCAPE.None)
            return false;

        m_CurrentIndex = index;
        var record = FindRecord(index);
        if (record is not null && m_State == kSTATE.SelectTalk)
            record = FollowBranch(record);
        if (record is null)
            return false;

        OnChangedStoryMode(record.MODE);
        m_StoryEscape = record.ESCAPE;
        UpdateData(record);
        return true;
    }

    protected void MoveToSelect(int index)
    {
        m_Select?.Hide();
        m_State = kSTATE.SelectTalk;
        m_SelectBranch = 0;
        OnChangedSelect(false);
        MoveToNext(index);
    }

    /// <summary>Stops playing and empties the layers, which are kept for the next story.</summary>
    protected void DisposeState()
    {
        m_Auto = kAUTO.None;
        m_State = kSTATE.None;
        m_CurrentIndex = 0;
        m_SelectBranch = 0;
        m_IsTouchDown = false;
        foreach (var layer in SceneLayers)
            layer.DisposeObject();
    }

    private VNStoryData? FindRecord(int index) => m_ListOfStoryData.Find(record => record.INDEX == index);

    private VNStoryData? FollowBranch(VNStoryData next)
    {
        if (m_SelectBranch == 0)
            m_SelectBranch = next.SCRIPT.BRANCH;
        if (next.SCRIPT.BRANCH == m_SelectBranch)
            return next;

        var record = next;
        while (record is { SCRIPT.BRANCH: not 0 })
            record = FindRecord(++m_CurrentIndex);
        m_SelectBranch = 0;
        m_State = kSTATE.Talk;
        return record;
    }
}
