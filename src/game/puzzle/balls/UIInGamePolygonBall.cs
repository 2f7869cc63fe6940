namespace BloomDrop.Game;

/// <summary>A ball whose skin has an outline of its own.</summary>
public sealed class UIInGamePolygonBall : UIBaseInGameBall
{
    private PolygonCollider m_Collider = null!;

    protected override Collider Shape => m_Collider;

    protected override void UpdateCollider(BallSettingData setting) => m_Collider.Points = setting.COLLIDER_POINTS;
}
