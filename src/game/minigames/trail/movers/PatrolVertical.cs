/*
 * Maps the lower stop to Patrol's low end and the upper one to its high end, as Y grows upwards.
 */
namespace BloomDrop.Game;

/// <summary>A patrol up and down.</summary>
public sealed class PatrolVertical() : Patrol(Vector2.UnitY, minDistanceToMove: 14)
{
    public Node UpStop = null!;
    public Node DownStop = null!;
    public float waitAtUpStop;
    public float waitAtDownStop;

    /// <summary>
    /// 1 is up and -1 is down; OnStart overrules it when the node is already at or beyond a stop.
    /// </summary>
    public float directionY
    {
        get => Direction;
        set => Direction = value;
    }

    public bool isAtUpStop => IsAtHighStop;
    public bool isAtDownStop => IsAtLowStop;

    protected override (Node Stop, float Wait) Low => (DownStop, waitAtDownStop);
    protected override (Node Stop, float Wait) High => (UpStop, waitAtUpStop);
}
