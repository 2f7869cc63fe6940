using kINDEX = BloomDrop.Game.StageConditionData.kINDEX;

namespace BloomDrop.Game;

/// <summary>
/// Counts the stage's missions and wins the game when all are met. It shows one at a time: the one that has just
/// counted for a second, and otherwise the first that is still open.
/// </summary>
public sealed partial class UIInGameMission : QMObject
{
    private const int kMISSION_COMPLETE_TIME = 1;
    private const float kMISSION_CHANGE_TIME = 1;

    /// <summary>The targets, which are the stage file's own records and never written.</summary>
    private readonly List<StageConditionData> m_ListOfStageCondition = [];

    /// <summary>The player's counts and repeats, one for each target.</summary>
    private readonly List<StageConditionData> m_ListOfProceed = [];
    private List<StageConditionData> m_DisplayConditions = [];
    private float m_CompleteMissionTime;
    private float m_ChangeMissionTime;
    private kSTATE m_State;

    public enum kSTATE
    {
        None,
        Proceed,
        Complete,
    }

    /// <summary>Takes the missions that have something to count. With none, the panel stays out of sight.</summary>
    public void Init(List<StageConditionData>? list)
    {
        Clear();
        var targets = list?.FindAll(target => target.COUNT != 0 || target.INDEX == kINDEX.EmptyDisplay) ?? [];
        m_ListOfStageCondition.AddRange(targets);
        m_ListOfProceed.AddRange(targets.Select(target =>
            new StageConditionData { INDEX = target.INDEX, MISSION_TITLE = target.MISSION_TITLE }));
        m_DisplayConditions = targets.FindAll(target => target.DisplayBallIndex is not null);
        m_Root.SetActive(targets.Count > 0);
        Show();
        if (targets.Count == 0)
            return;

        ShowMission(m_ListOfProceed[0]);
        CheckCondition();
    }

    /// <summary>The missions that count the balls on the field.</summary>
    public List<StageConditionData> GetDisplayConditions() => m_DisplayConditions;

    /// <param name="effectTransform">Where a mark starts its flight to the panel, if anywhere.</param>
    public void AddProceedCount(kINDEX index, int addCount, Node? effectTransform)
    {
        if (Find(m_ListOfProceed, index) is { } proceed)
            SetProceedCount(index, proceed.COUNT + addCount, isNotReduce: true, effectTransform);
    }

    /// <param name="isNotReduce">Whether the mission keeps its best count.</param>
    public void SetProceedCount(kINDEX index, int count, bool isNotReduce, Node? effectTransform)
    {
        if (Find(m_ListOfProceed, index) is not { } proceed)
            return;

        if (isNotReduce && HasReachedCount(proceed))
        {
            CheckCondition();
            return;
        }

        proceed.COUNT = isNotReduce ? Math.Max(count, proceed.COUNT) : count;
        ShowMission(proceed);
        CountRepeat(proceed);
        CheckCondition();
        if (effectTransform is not null)
            ShowTrail(effectTransform);
    }

    public void CheckEmptyBall(kINDEX index)
    {
        if (Find(m_ListOfProceed, index) is not { } proceed || InGameManager.Instance.GetAliveBallCount() > 0)
            return;

        proceed.REPEAT++;
        CheckCondition();
    }

    public override void DisposeObject()
    {
        Clear();
        Pools.Push(this);
    }

    protected override void OnUpdate()
    {
        if (m_State == kSTATE.Proceed && m_ChangeMissionTime > 0)
        {
            m_ChangeMissionTime -= Time.Delta;
            if (m_ChangeMissionTime <= 0 && FindOpenMission() is { } open)
                ShowMission(open);
        }
        else if (m_State == kSTATE.Complete)
        {
            UpdateComplete();
        }
    }

    /// <summary>The manager refuses during a cut scene, so the panel asks again every second.</summary>
    private void UpdateComplete()
    {
        m_CompleteMissionTime += Time.Delta;
        if (m_CompleteMissionTime <= kMISSION_COMPLETE_TIME)
            return;

        m_CompleteMissionTime -= kMISSION_COMPLETE_TIME;
        if (InGameManager.Instance.State is InGameManager.kSTATE.Ready or InGameManager.kSTATE.EndGame)
            m_State = kSTATE.None;
        else
            InGameManager.Instance.CompleteGame(useItem: false, callback: null);
    }

    /// <summary>A mission that must be repeated starts again from 0, and loses what went beyond its target.</summary>
    private void CountRepeat(StageConditionData proceed)
    {
        if (!HasReachedCount(proceed) || proceed.DisplayBallIndex is not null)
            return;

        proceed.REPEAT++;
        if (GetRepeatCount(proceed.INDEX) > 1)
            proceed.COUNT = 0;
    }

    private void CheckCondition()
    {
        if (FindOpenMission() is not null)
        {
            m_State = kSTATE.Proceed;
            m_ChangeMissionTime = kMISSION_CHANGE_TIME;
        }
        else if (m_State != kSTATE.Complete)
        {
            m_State = kSTATE.Complete;
            m_CompleteMissionTime = 0;
        }
    }

    private int GetCompleteCount(kINDEX index) => Find(m_ListOfStageCondition, index)?.COUNT ?? 0;

    private int GetRepeatCount(kINDEX index) =>
        Find(m_ListOfStageCondition, index) is { } target ? Math.Max(target.REPEAT, 1) : 0;

    private bool HasReachedCount(StageConditionData proceed) => proceed.COUNT >= GetCompleteCount(proceed.INDEX);

    /// <summary>A mission about the balls on the field can come undone again; any other stays met.</summary>
    private bool IsMet(StageConditionData proceed) =>
        proceed.DisplayBallIndex is null ? proceed.REPEAT >= GetRepeatCount(proceed.INDEX) : HasReachedCount(proceed);

    private StageConditionData? FindOpenMission() => m_ListOfProceed.Find(proceed => !IsMet(proceed));

    private static StageConditionData? Find(List<StageConditionData> list, kINDEX index)
    {
        foreach (var mission in list)
        {
            if (mission.INDEX == index)
                return mission;
        }

        return null;
    }

    private void Clear()
    {
        m_State = kSTATE.None;
        m_ListOfStageCondition.Clear();
        m_ListOfProceed.Clear();
        m_Shown = default;
        DisposeBallIcon();
    }
}
