namespace BloomDrop.Game;

/// <summary>A zone near the top of the field that times the balls in it. Each ball adds its own share.</summary>
public abstract class UIBaseInGameLine : QMObject, ITriggerStay, ITriggerExit
{
    private readonly List<UIBaseInGameBall> m_ListOfBall = [];
    private float m_Time;

    /// <summary>The seconds after which it acts.</summary>
    protected abstract float Patience { get; }

    protected virtual bool IsCounting => true;

    /// <summary>Readies the line for a new game.</summary>
    public virtual void Init() => Clear();

    public void OnTriggerStay(Collider other)
    {
        if (UIBaseInGameBall.Of(other) is not { } ball)
            return;

        // A ball being erased keeps its body to the end of its clip, but has left the field already.
        if (!InGameManager.Instance.IsAliveBall(ball))
        {
            Leave(ball);
            return;
        }

        if (!m_ListOfBall.Contains(ball))
            m_ListOfBall.Add(ball);
        if (!IsCounting)
            return;

        m_Time += Time.Delta;
        if (m_Time >= Patience)
            OnOverstay(ball);
    }

    public void OnTriggerExit(Collider other)
    {
        if (UIBaseInGameBall.Of(other) is { } ball)
            Leave(ball);
    }

    public override void DisposeObject() => Clear();

    /// <summary>Called for every ball and step, once the time is up.</summary>
    protected abstract void OnOverstay(UIBaseInGameBall ball);

    protected virtual void OnEmpty() => Clear();

    private void Leave(UIBaseInGameBall ball)
    {
        if (m_ListOfBall.Remove(ball) && m_ListOfBall.Count == 0)
            OnEmpty();
    }

    protected void Clear()
    {
        m_ListOfBall.Clear();
        m_Time = 0;
    }
}
