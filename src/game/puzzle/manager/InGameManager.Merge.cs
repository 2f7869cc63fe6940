/*
 * A merge here is a queued request that ripens over several frames. Merge adds a pair to
 * m_ListOfMergeBall, and UpdateMergeBall adds the frame time to each entry and passes it to
 * CollisionBall, then, on a later update, to MergeBall, which raises the target, removes the staff
 * and hands out the rewards. A ball sits in one entry at most, and RemoveFromField cancels the
 * entry of a ball that leaves, so queued balls are still on the field. InitGameData must have
 * filled the reward tables before the first merge completes.
 */
namespace BloomDrop.Game;

// Merging, and what it earns: score, feathers, favorability and mission progress.
public sealed partial class InGameManager
{
    /// <summary>
    /// At 60 frames a second, two updates add up to about 0.03333, so the second one ends the
    /// collision stage and the third completes the merge.
    /// </summary>
    private const float kCOLLISION_TIME_FOR_MERGE = 0.03333f;
    private const int kFEVER_FACTOR = 2;

    private readonly List<BloomDropMergeData> m_ListOfMergeBall = [];
    private readonly Dictionary<kCHARACTER, int> m_DicOfFavorability = [];
    /// <summary>
    /// Keyed by the number a ball has after its rise, and cleared by InitGameData for each game.
    /// </summary>
    private readonly Dictionary<int, int> m_DicOfMakeBall = [];
    private List<AntiValue> m_ListOfScoreBoard = [];
    private List<AntiValue> m_ListOfComboFeather = [];
    private Node? m_TransOfFeatherIcon;

    public AntiValue Score { get; private set; } = new();

    public AntiValue Feather { get; private set; } = new();

    /// <summary>How often the score has risen, which tapped and sliced balls do too.</summary>
    public int MergeCount { get; private set; }

    /// <summary>Asks for a merge, into the lower of the two. Both balls may ask; the first request wins.</summary>
    public void Merge(UIBaseInGameBall a, UIBaseInGameBall b)
    {
        // A ball already queued as target or staff blocks the request, which is dropped rather
        // than kept for later.
        if (m_GimmickMagicalEraser is not null || FindMerge(a) is not null || FindMerge(b) is not null)
            return;

        m_ListOfMergeBall.Add(a.Node.Y < b.Node.Y ? new BloomDropMergeData(a, b) : new BloomDropMergeData(b, a));
    }

    /// <summary>Drops the merge that a ball is waiting for, if any, and leaves both balls solid.</summary>
    public void CancelMerge(UIBaseInGameBall ball)
    {
        if (FindMerge(ball) is not { } merge)
            return;

        m_ListOfMergeBall.Remove(merge);
        // The staff loses its collider when the entry enters the Merge state, so an entry still in
        // its collision stage has nothing to restore.
        if (merge.STATE == BloomDropMergeData.kSTATE.Merge)
            merge.STAFF.EnableCollider();
    }

    /// <summary>Swaps a risen ball for one of the other collider kind, if its new number needs that.</summary>
    public void CheckBallType(UIBaseInGameBall ball, BallSettingData.kTYPE previousType)
    {
        if (ball.GetBallType() == previousType)
            return;

        // The successor takes over the number, combo, position and rotation, but no pending merge
        // or portal travel: EraseBall cancels those with the old ball.
        var successor = AddReadyBall(ball.BallIndex);
        successor.SetRigidbodyType(BodyType.Dynamic, Gravity);
        successor.SetCombo(ball.GetCombo());
        successor.Node.LocalPosition = ball.Node.LocalPosition;
        successor.Node.LocalRotation = ball.Node.LocalRotation;
        EraseBall(ball, isImmediate: true, isShowEffect: false);
    }

    public void AddFavorability(kCHARACTER character) =>
        m_DicOfFavorability[character] = m_DicOfFavorability.GetValueOrDefault(character) + 1;

    public void AddProceedCount(StageConditionData.kINDEX index, int addCount, Node? effectTransform) =>
        m_InGameMission?.AddProceedCount(index, addCount, effectTransform);

    /// <summary>Counts the balls again for the missions that ask what lies on the field.</summary>
    public void UpdateDisplayBallMission()
    {
        // PlayCutScene sets the state back to Playing before it calls this, as the count would be
        // skipped otherwise.
        if (State != kSTATE.Playing || m_InGameMission is null)
            return;

        foreach (var mission in m_InGameMission.GetDisplayConditions())
        {
            var count = 0;
            foreach (var ball in m_ListOfBall)
            {
                if (!IsNextBall(ball) && ball.CheckDisplayMission(mission.DisplayBallIndex!.Value))
                    count++;
            }

            // The count may fall here, since merges and items take balls off the field.
            m_InGameMission.SetProceedCount(mission.INDEX, count, isNotReduce: false, effectTransform: null);
        }

        m_InGameMission.CheckEmptyBall(StageConditionData.kINDEX.EmptyDisplay);
    }

    private void InitScoreBoard() => m_ListOfScoreBoard = Scramble(2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12);

    private void InitComboFeather() => m_ListOfComboFeather = Scramble(0, 0, 1, 2, 3, 6, 8, 10, 14);

    private static List<AntiValue> Scramble(params int[] values) => [.. values.Select(value => new AntiValue(value))];

    /// <summary>
    /// Number 1 earns 2, number 3 earns 4, and numbers outside the table get its nearest end: 0
    /// earns 2, and 11 or more earns 12.
    /// </summary>
    private int GetScore(int ballIndex) =>
        m_ListOfScoreBoard[Math.Clamp(ballIndex - 1, 0, m_ListOfScoreBoard.Count - 1)].Value;

    /// <summary>
    /// The combo is the index itself: 2 gives 1 feather, 5 gives 6, and 8 or more gives 14. There
    /// is no lower bound, so the combo must not be negative.
    /// </summary>
    private int GetComboFeather(int combo) =>
        m_ListOfComboFeather[Math.Min(combo, m_ListOfComboFeather.Count - 1)].Value;

    private BloomDropMergeData? FindMerge(UIBaseInGameBall ball)
    {
        foreach (var merge in m_ListOfMergeBall)
        {
            if (merge.TARGET == ball || merge.STAFF == ball)
                return merge;
        }

        return null;
    }

    private void UpdateMergeBall()
    {
        // Runs backwards because MergeBall removes its own entry, which then shifts just the
        // entries already handled.
        for (var i = m_ListOfMergeBall.Count - 1; i >= 0; i--)
        {
            var merge = m_ListOfMergeBall[i];
            merge.TIME += Time.Delta;
            if (merge.STATE == BloomDropMergeData.kSTATE.Merge)
                MergeBall(merge);
            else
                CollisionBall(merge);
        }
    }

    private static void CollisionBall(BloomDropMergeData data)
    {
        if (data.TIME < kCOLLISION_TIME_FOR_MERGE)
            return;

        // Without its collider the staff no longer pushes other balls away; CancelMerge gives it
        // back if the merge is dropped.
        data.STAFF.DisableCollider();
        data.STAFF_POSITION = data.STAFF.Node.LocalPosition;
        data.STATE = BloomDropMergeData.kSTATE.Merge;
        data.TIME = 0;
    }

    private void MergeBall(BloomDropMergeData data)
    {
        var (target, staff) = (data.TARGET, data.STAFF);

        // The absorbed ball leaves first, so that no mission counts it beside the ball that it has become.
        m_ListOfMergeBall.Remove(data);
        // The entry must be off the queue by now: RemoveFromField calls CancelMerge, which would
        // find it in the Merge state and switch the staff's collider on again.
        RemoveFromField(staff);
        LevelUp(target, staff.GetCombo());

        // In a reverse stage numbers count down, so the distance from the last number is scored,
        // and a lower ball earns more.
        var steps = IsReverse ? Constants.kBALL_LAST_INDEX - target.BallIndex : target.BallIndex;
        AddScore(GetScore(steps));

        var combo = target.GetCombo();
        if (combo > 1)
        {
            AddFeather(staff.Node, combo);
            AddFavorability(kCHARACTER.William);
        }

        SetProceedCount(StageConditionData.kINDEX.Combo, combo, staff.Node);
        SetProceedCount(StageConditionData.kINDEX.Score, Score.Value, staff.Node);
        // Disposed last, because its combo and its node, where the effects start, are read up to
        // here.
        staff.DisposeObject();
    }

    private void LevelUp(UIBaseInGameBall ball, int combo)
    {
        // The rise comes first, so that the tally below counts the new number. MergeBall passes
        // the staff's combo, Evolution passes 0.
        ball.LevelUp(combo);
        m_DicOfMakeBall[ball.BallIndex] = m_DicOfMakeBall.GetValueOrDefault(ball.BallIndex) + 1;
    }

    private void AddScore(int value)
    {
        // The event carries the new total, but MergeCount rises after it, so a listener still
        // reads the old count.
        Score.Value += m_FeverScoreTime > 0 ? value * kFEVER_FACTOR : value;
        OnChangeScore?.Invoke(Score.Value);
        MergeCount++;
    }

    private void AddFeather(Node source, int combo)
    {
        // A combo of 5 gives 6 feathers, or 12 during the feather fever.
        var feather = GetComboFeather(combo) * (m_FeverFeatherTime > 0 ? kFEVER_FACTOR : 1);
        var from = Hud.ToLocal(source.Position);
        var to = Hud.ToLocal((m_TransOfFeatherIcon ?? Hud).Position);
        Pools.Pop<FeatherShowEffect>(Hud).Show(from, combo);

        var trail = Pools.Pop<FeatherTrailEffect>(Hud);
        // The total below rises at once, while listeners hear of it through the trail's callback,
        // so a display may lag behind Feather.
        trail.DisposeCallback = static count => OnChangeFeather?.Invoke(count);
        trail.ResetToPlay(from, to, feather);

        Feather.Value += feather;
        AddProceedCount(StageConditionData.kINDEX.EarnFeather, feather, source);
    }

    /// <summary>For the missions that keep the best count so far.</summary>
    private void SetProceedCount(StageConditionData.kINDEX index, int count, Node effectTransform) =>
        m_InGameMission?.SetProceedCount(index, count, isNotReduce: true, effectTransform);
}
