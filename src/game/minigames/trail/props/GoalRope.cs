namespace BloomDrop.Game;

/// <summary>The rope down which the hero slides at the end of a trail.</summary>
public sealed class GoalRope() : Goal(lanternVelocityY: -0.08f)
{
    private BoxCollider m_BoxCollider = null!;

    protected override void OnReached()
    {
        m_BoxCollider.Enabled = false;
        t_LevelManager.BrambleReachGoalRope();
    }
}
