namespace BloomDrop.Game;

/// <summary>The player's progress on one mission of the stage.</summary>
public sealed class Mission(StageConditionData target)
{
    private int m_Repeat;

    public StageConditionData Target => target;

    public int Count { get; private set; }

    public bool HasReachedCount => Count >= target.COUNT;

    /// <summary>A mission about the balls on the field can come undone again; any other stays met.</summary>
    public bool IsMet => target.DisplayBallIndex is null ? m_Repeat >= Math.Max(target.REPEAT, 1) : HasReachedCount;

    /// <summary>A mission that must be repeated starts again from 0, and loses what went beyond its target.</summary>
    public void SetCount(int count)
    {
        Count = count;
        if (!HasReachedCount || target.DisplayBallIndex is not null)
            return;

        AddRepeat();
        if (target.REPEAT > 1)
            Count = 0;
    }

    public void AddRepeat() => m_Repeat++;
}
