/*
 * Holds a level 18 units a second by setting the speed on each update. Grumhorn assigns directionX
 * right after spawning it, and OnStart takes Facing from that field.
 */
namespace BloomDrop.Game;

/// <summary>A puff of Grumhorn's breath, flying level.</summary>
public sealed class GrumhornFire : Hazard, ITriggerEnter
{
    private const float absSpeedX = 18;

    public float directionX = -1;

    public void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnStart()
    {
        base.OnStart();
        Facing = directionX;
    }

    protected override void OnUpdate() => VelocityX = directionX * absSpeedX;
}
