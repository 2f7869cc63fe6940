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

    private readonly List<Mission> m_Missions = [];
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
        m_Missions.AddRange(targets.Select(target => new Mission(target)));
        m_DisplayConditions = targets.FindAll(target => target.DisplayBallIndex is not null);
        m_Root.SetActive(m_Missions.Count > 0);
        Show();
        if (m_Missions.Count > 0)
            Report(m_Missions[0], count: 0, effectTransform: null);
    }

    /// <summary>The missions that count the balls on the field.</summary>
    public List<StageConditionData> GetDisplayConditions() => m_DisplayConditions;

    /// <param name="effectTransform">Where a mark starts its flight to the panel, if anywhere.</param>
    public void AddProceedCount(kINDEX index, int addCount, Node? effectTransform)
    {
        if (Find(index) is not { } mission)
            return;

        if (mission.HasReachedCount)
            CheckCondition();
        else
            Proceed(mission, mission.Count + addCount, effectTransform);
    }

    /// <param name="isNotReduce">Whether the mission keeps its best count.</param>
    public void SetProceedCount(kINDEX index, int count, bool isNotReduce, Node? effectTransform)
    {
        if (Find(index) is not { } mission)
            return;

        if (isNotReduce && mission.HasReachedCount)
            CheckCondition();
        else
            Proceed(mission, isNotReduce ? Math.Max(count, mission.Count) : count, effectTransform);
    }

    public void CheckEmptyBall(kINDEX index)
    {
        if (Find(index) is not { } mission || InGameManager.Instance.GetAliveBallCount() > 0)
            return;

        mission.AddRepeat();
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
            if (m_ChangeMissionTime <= 0 && m_Missions.Find(static mission => !mission.IsMet) is { } open)
                ShowMission(open.Target, open.Count);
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

    private void Proceed(Mission mission, int count, Node? effectTransform)
    {
        mission.SetCount(count);
        Report(mission, count, effectTransform);
    }

    private void Report(Mission mission, int count, Node? effectTransform)
    {
        ShowMission(mission.Target, count);
        CheckCondition();
        if (effectTransform is not null)
            ShowTrail(effectTransform);
    }

    private void CheckCondition()
    {
        if (!m_Missions.TrueForAll(static mission => mission.IsMet))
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

    private Mission? Find(kINDEX index)
    {
        foreach (var mission in m_Missions)
        {
            if (mission.Target.INDEX == index)
                return mission;
        }

        return null;
    }

    private void Clear()
    {
        m_State = kSTATE.None;
        m_Missions.Clear();
        m_Shown = default;
        DisposeBallIcon();
    }
}
