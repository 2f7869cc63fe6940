namespace BloomDrop.Game;

/// <summary>The small area in the middle of a ball at which fans blow.</summary>
public sealed class WindShearCollider : Component
{
    private UIBaseInGameBall? m_Ball;

    public void WindShear(Vector2 forward, float power) => m_Ball?.WindShear(forward, power);

    protected override void OnCreate() => m_Ball = Node.GetInParents<UIBaseInGameBall>();
}
