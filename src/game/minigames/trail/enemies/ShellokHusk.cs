/*
 * Switches between resting and rolling with each stomp. OnUpdate turns that state into speed and,
 * at rest, lets Rest run two timers: the first wakes the creature, the second puts a Shellok in
 * the husk's place. During a roll, obstacles and other husks flip currentRollVelocityX, which the
 * next OnUpdate applies.
 */
namespace BloomDrop.Game;

/// <summary>A hiding Shellok. Each stomp starts or stops its roll; left alone, it comes out again.</summary>
public sealed class ShellokHusk()
    : Enemy(stomp: 500, glowseed: 200, rollingHusk: 500, hitByBlock: 100, ember: 100), ICollisionEnter
{
    public float rollSpeedX = 7;
    public bool isRolling;

    private Template Shellok = null!;
    private ClipPlayer m_Animator = null!;
    private float waitTillRevive = 5;
    private float waitTillRespawn = 1.5f;
    private float currentRollVelocityX;
    private bool isReviving;
    private bool hasBeenStomped;

    public override void StompedByBramble()
    {
        isBeingStomped = hasBeenStomped = true;
        isRolling = !isRolling;
        // Takes the hero's facing, so the husk rolls off the way he looks.
        currentRollVelocityX = rollSpeedX * bramble.Facing;
        m_Animator.Play(isRolling ? "rolled" : isReviving ? "revived" : "resting");
    }

    public override void TouchedByRollingHusk()
    {
        if (!isRolling)
        {
            FlipAndDie();
            return;
        }

        // A rolling husk survives the blow and could meet another again, so such hits stop being
        // worth points.
        rollingHuskBonus = 0;
        currentRollVelocityX = -currentRollVelocityX;
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (!isRolling)
            return;

        // Only what stands in its way turns it: the next stretch of floor is a new contact too.
        if (contact.Other.AsEnemy() is { } enemy)
            t_LevelManager.RollingHuskTouchEnemy(enemy);
        else if (contact.Normal.X * currentRollVelocityX < 0)
            currentRollVelocityX = -currentRollVelocityX;
    }

    protected override void OnUpdate()
    {
        VelocityX = isRolling ? currentRollVelocityX : 0;
        if (!isRolling)
            Rest();
        // Done in the update and not in the stomp itself, so the bonus still stands while
        // StompedByBramble runs.
        if (hasBeenStomped)
            stompBonus = 0;
    }

    private void Rest()
    {
        // Left alone, it rests for 5 seconds and stirs for 1.5, so 6.5 in all. A roll only pauses
        // these timers; it does not reset them.
        if (!isReviving)
        {
            waitTillRevive -= Time.Delta;
            isReviving = waitTillRevive <= 0;
            if (isReviving)
                m_Animator.Play("revived");
            return;
        }

        waitTillRespawn -= Time.Delta;
        if (waitTillRespawn <= 0)
        {
            Spawn(Shellok, Place);
            Discard(Node);
        }
    }
}
