/*
 * Picks one of three states on each update: idle until the hero has come near, Fight while canMove
 * is set, and Fall once active is cleared, which wins over the other two. Fight keeps a timer that
 * hops, turns and starts the fire routine together, while embers wear down fireResistance apart
 * from all this.
 */
namespace BloomDrop.Game;

/// <summary>The great horned beetle on the bridge. He paces, hops and breathes fire; five embers topple him.</summary>
public sealed class Grumhorn : Hazard, ICollisionEnter
{
    private const float minDistanceToMove = 55;
    private const float waitBetweenJump = 3;
    private const float shootFireDelay = 0.1f;
    private const float absSpeedX = 1.5f;
    private const float minJumpSpeedY = 3;
    private const float maxJumpSpeedY = 7;
    private const int defeatBonus = 5000;

    public bool canMove;

    /// <summary>False once the bridge is giving way.</summary>
    public bool active = true;

    private Node FirePos = null!;
    private Template GrumhornDefeated = null!;
    private Template GrumhornFire = null!;
    private Vector2 defeatedInitialVelocity = new(3, 3);
    private int fireResistance = 5;
    private float directionX = 1;
    private float timer;
    private bool isFalling;

    public override void HitByBrambleEmber()
    {
        // From 5, four embers leave 4, 3, 2 and 1 and return here; the fifth reaches 0 and topples
        // him.
        if (--fireResistance > 0)
            return;

        Spawn(GrumhornDefeated, Place).Get<Body>()!.Velocity = defeatedInitialVelocity * new Vector2(directionX, 1);
        Play(t_LevelManager.grumhornFallSound);
        t_LevelManager.AddScore(defeatBonus);
        Discard(Node);
    }

    public void OnCollisionEnter(Contact contact)
    {
        // A sideways contact turns him round, except with an ember, which would otherwise let the
        // hero steer him by shooting.
        if (contact.Other.IsHero())
            Touch(contact.Other);
        else if (IsSideways(contact) && contact.Other.Node.Tag != TrailTags.kEMBER)
            directionX = -directionX;
    }

    protected override void OnUpdate()
    {
        // Latched: backing off beyond 55 does not calm him.
        canMove = canMove || DistanceToHero <= minDistanceToMove;
        if (!active)
            Fall();
        else if (canMove)
            Fight();
    }

    private void Fight()
    {
        VelocityX = absSpeedX * directionX;
        // Starts at 0, so the first fighting update hops at once, and later hops come 3 seconds
        // apart.
        timer -= Time.Delta;
        if (timer > 0)
            return;

        if (DistanceToHero > 0)
            Facing = bramble.Place.X - Place.X;
        directionX = -directionX;
        VelocityY = Rng.Range(minJumpSpeedY, maxJumpSpeedY);
        StartRoutine(ShootFireCo(shootFireDelay));
        timer = waitBetweenJump;
    }

    private void Fall()
    {
        // Or he would slide on to the bank.
        VelocityX = 0;
        if (isFalling || VelocityY >= 0)
            return;

        isFalling = true;
        Play(t_LevelManager.grumhornFallSound);
    }

    private IEnumerator ShootFireCo(float delay)
    {
        yield return Wait.Seconds(delay);
        // Facing and FirePos are read after the wait, so the puff leaves as he stands then, not as
        // he stood at the hop.
        Spawn(GrumhornFire, PlaceOf(FirePos)).Get<GrumhornFire>()!.directionX = Facing;
        Play(t_LevelManager.grumhornFireSound);
    }
}
