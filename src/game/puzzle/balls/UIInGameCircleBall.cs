/*
 * Gives a ball a circle for its collision shape, sized from its settings row; a stone has its
 * collider offset initialised before the radius.
 */
namespace BloomDrop.Game;

/// <summary>A round ball.</summary>
public sealed class UIInGameCircleBall : UIBaseInGameBall
{
    private CircleCollider m_Collider = null!;

    protected override Collider Shape => m_Collider;

    protected override void UpdateCollider(BallSettingData setting) => m_Collider.Radius = setting.COLLIDER_RADIUS;

    protected override void UpdateStoneCollider(BallSettingData setting)
    {
        InitColliderOffset();
        UpdateCollider(setting);
    }
}
