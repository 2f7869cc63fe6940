/*
 * Maps the left stop to Patrol's low end and the right one to its high end, as X grows to the
 * right, and sets off once the hero is within 150 tiles.
 */
namespace BloomDrop.Game;

/// <summary>A patrol from side to side.</summary>
public sealed class PatrolHorizontal() : Patrol(Vector2.UnitX, minDistanceToMove: 150)
{
    public Node LeftStop = null!;
    public Node RightStop = null!;
    public float waitAtLeftStop;
    public float waitAtRightStop;

    public bool isAtLeftStop => IsAtLowStop;
    public bool isAtRightStop => IsAtHighStop;

    protected override (Node Stop, float Wait) Low => (LeftStop, waitAtLeftStop);
    protected override (Node Stop, float Wait) High => (RightStop, waitAtRightStop);
}
