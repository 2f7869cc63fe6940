/*
 * Starts downwards at a slant and keeps its sideways speed, while each contact with floor or
 * ceiling only turns its vertical speed. An enemy, met as a collision or as a trigger, is reported
 * to LevelManager before the ember explodes; a wall makes it explode at once.
 */
namespace BloomDrop.Game;

/// <summary>A thrown ember. It hops along the ground until it meets a wall or an enemy.</summary>
public sealed class BrambleEmber : TrailObject, ICollisionEnter, ITriggerEnter
{
    private const float explosionDuration = 0.25f;

    public float directionX = 1;

    private ClipPlayer m_Animator = null!;
    private Collider m_Collider = null!;
    private Vector2 absVelocity = new(20, 11);

    /// <summary>
    /// A normal of exactly (0, 1) is ground and sends it up at 11; any other that is not sideways
    /// sends it down at 11.
    /// </summary>
    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.AsEnemy() is { } enemy)
            Burn(enemy);
        else if (IsSideways(contact))
            Explode();
        else
            VelocityY = contact.Normal == Vector2.UnitY ? absVelocity.Y : -absVelocity.Y;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.AsEnemy() is { } enemy)
            Burn(enemy);
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_Rigidbody2D.Velocity = absVelocity * new Vector2(directionX, -1);
    }

    protected override void OnUpdate() => VelocityX = absVelocity.X * directionX;

    private void Burn(Enemy enemy)
    {
        t_LevelManager.EmberTouchEnemy(enemy);
        Explode();
    }

    private void Explode()
    {
        // Frozen and without a collider, it stays put and meets nothing more while the explosion
        // plays for 0.25 seconds.
        m_Rigidbody2D.IsFrozen = true;
        m_Collider.Enabled = false;
        m_Animator.Play("exploded");
        Play(t_LevelManager.bumpSound);
        Delay(explosionDuration, Node.Destroy);
    }
}
