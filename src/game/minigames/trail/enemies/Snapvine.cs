/*
 * Switches between awake, with patrol and collider on, and asleep, with both off; SetAwake keeps
 * the two in step. It sleeps until it has first been seen on screen.
 */
namespace BloomDrop.Game;

/// <summary>A vine that rises from its burrow and sinks again. It stays down while the hero is close.</summary>
public sealed class Snapvine() : Hazard(glowseed: 100, rollingHusk: 500, ember: 200), ITriggerEnter
{
    private const float maxDistanceToMove = 2;

    private CircleCollider m_CircleCollider2D = null!;
    private PatrolVertical patrolScript = null!;
    private bool visible;

    public override void TouchedByGlowseedBramble() => DestroySnapvineStruct();

    public override void TouchedByRollingHusk() => DestroySnapvineStruct();

    public override void HitByBrambleEmber() => DestroySnapvineStruct();

    public void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnStart()
    {
        base.OnStart();
        SetAwake(false);
    }

    protected override void OnUpdate()
    {
        visible = visible || IsOnScreen;
        if (!visible)
            return;

        // With the hero within 2 units, a vine in mid-climb keeps moving and sleeps only at its
        // lower stop, so it does not freeze above the burrow.
        if (DistanceToHero > maxDistanceToMove)
            SetAwake(true);
        else if (patrolScript.isAtDownStop)
            SetAwake(false);
    }

    private void SetAwake(bool isAwake) => m_CircleCollider2D.Enabled = patrolScript.canMove = isAwake;

    private void DestroySnapvineStruct()
    {
        // Leaves the puff while the vine still has its place; then the parent goes too, with all
        // it holds.
        FlipAndDie();
        Discard(Node.Parent!);
    }
}
