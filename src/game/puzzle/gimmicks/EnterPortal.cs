/*
 * Reports balls that touch or leave its collider to InGameManager, which handles the journey;
 * colliders that belong to no ball are ignored.
 */
namespace BloomDrop.Game;

/// <summary>The end of a portal that swallows balls.</summary>
public sealed class EnterPortal : BasePortal, ITriggerEnter, ITriggerExit
{
    private BoxCollider m_Collider = null!;

    public override (float Highest, float Lowest) RandomHeights => (-200, -650);

    public void OnTriggerEnter(Collider other)
    {
        if (UIBaseInGameBall.Of(other) is { } ball)
            InGameManager.Instance.EnterPortal(Node, ball);
    }

    public void OnTriggerExit(Collider other)
    {
        if (UIBaseInGameBall.Of(other) is { } ball)
            InGameManager.Instance.ExitPortal(ball);
    }

    protected override void UpdateActive(bool isActive)
    {
        base.UpdateActive(isActive);
        // Follows the portal's open state, so that a shut portal, though its node stays active,
        // swallows nothing.
        m_Collider.Enabled = isActive;
    }
}
