/*
 * Moves its node in phases that share the stop flags: it steps along the axis until it reaches the
 * stop ahead, starts RestCo on the next moving frame, and RestCo turns it round and clears the
 * flags. Subclasses supply the axis and the two stops with their waits. The stops must be set
 * before OnStart, which compares the node with them to pick the first direction.
 */
namespace BloomDrop.Game;

/// <summary>Goes to and fro along one axis between a low and a high stop, resting at each.</summary>
public abstract class Patrol(Vector2 axis, float minDistanceToMove) : Mover(minDistanceToMove)
{
    /// <summary>In tiles a frame.</summary>
    public float absSpeed;

    /// <summary>Multiplies the speed in every frame between two stops.</summary>
    public float speedModifier = 1;

    private float currentAbsSpeed;
    private bool m_IsResting;

    protected float Direction { get; set; } = 1;
    protected bool IsAtLowStop { get; private set; }
    protected bool IsAtHighStop { get; private set; }

    protected abstract (Node Stop, float Wait) Low { get; }
    protected abstract (Node Stop, float Wait) High { get; }

    private bool HasReachedLow => Along(Node) <= Along(Low.Stop);
    private bool HasReachedHigh => Along(Node) >= Along(High.Stop);

    protected override void OnStart()
    {
        base.OnStart();
        currentAbsSpeed = absSpeed;
        if (HasReachedHigh)
            Direction = -1;
        else if (HasReachedLow)
            Direction = 1;
    }

    protected override void Move()
    {
        // The step is per frame and not scaled by time, so a pause must be checked here;
        // m_IsResting prevents a second RestCo.
        if (Time.Scale == 0 || m_IsResting)
            return;

        if (IsAtLowStop || IsAtHighStop)
        {
            StartRoutine(RestCo());
            return;
        }

        currentAbsSpeed *= speedModifier;
        Node.LocalPosition += axis * currentAbsSpeed * Direction * kTILE;
        // The direction counts too, so that a node leaving a stop is not caught by it again.
        IsAtLowStop = Direction < 0 && HasReachedLow;
        IsAtHighStop = Direction > 0 && HasReachedHigh;
    }

    private float Along(Node node) => Vector2.Dot(PlaceOf(node), axis);

    private IEnumerator RestCo()
    {
        m_IsResting = true;
        yield return Wait.Seconds(IsAtLowStop ? Low.Wait : High.Wait);
        Direction = IsAtLowStop ? 1 : -1;
        currentAbsSpeed = absSpeed;
        IsAtLowStop = IsAtHighStop = m_IsResting = false;
    }
}
