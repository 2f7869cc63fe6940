/*
 * Takes the host's buttons each frame unless he is frozen, probes the ground, and while he is
 * frozen carries him through his death or down the goal rope. The frozen states are entered from
 * outside, mostly by LevelManager, and each begins with FreezeUserInput, which wipes the movement
 * fields before the state sets its own. Contacts with enemies go back to LevelManager as a
 * glowseed touch or a hit, while contact with the rope's foot turns the climb into the walk to the
 * exit.
 */
namespace BloomDrop.Game;

/// <summary>The dormouse whom the player steers. This file has his input, his contacts and his frozen states.</summary>
public sealed partial class Bramble : TrailObject, ICollisionEnter, ICollisionStay
{
    /// <summary>
    /// The sizes must stay consecutive and ascending: LevelManager grows him by adding one and caps
    /// the sum at kSIZE_EMBER.
    /// </summary>
    public const int kSIZE_SMALL = 0;
    public const int kSIZE_BIG = 1;
    public const int kSIZE_EMBER = 2;

    public const float exitWalkSpeedX = 5.86f;
    public const float levelEntryWalkSpeedX = 3.05f;

    // Tiles a frame, since the clock stands still during a death.
    private const float kDEAD_RISE = 0.22f;
    private const float kDEAD_FALL = -0.2f;

    private const int kORDER_FOREGROUND = 10;
    private const float kROPE_CLEARANCE = 0.5f;

    public BrambleAnimator m_Animator = null!;
    public bool isCrouching;
    public bool inputFreezed;

    private Node m_GroundCheck1 = null!;
    private Node m_GroundCheck2 = null!;
    private Collider m_StompBox = null!;
    private CircleCollider m_CircleCollider2D = null!;
    private int GroundLayers;

    private float automaticWalkSpeedX;
    private float automaticGravity;
    private bool isDying;
    /// <summary>
    /// He rises while this is above zero and falls afterwards. With a step of 0.02, for instance,
    /// 12 frames lift him 2.64 tiles and the 13th starts the fall.
    /// </summary>
    private float deadUpTimer = 0.25f;
    private bool isClimbingGoalRope;
    /// <summary>
    /// In tiles a second, so the climb is really a slide downwards.
    /// </summary>
    private Vector2 climbGoalRopeVelocity = new(0, -5);

    public bool isGrounded { get; private set; } = true;

    private TrailHost m_BrambleTrailPack => t_LevelManager.Host;

    /// <summary>
    /// The animator keeps its own copy of the size, from which it picks outfit and collider, so a
    /// change in LevelManager shows only after this call.
    /// </summary>
    public void UpdateSize() => m_Animator.brambleSize = t_LevelManager.brambleSize;

    /// <summary>
    /// ReadInput does not run while he is frozen, so a value left standing here would last for the
    /// whole freeze. The jump button counts as released, ready for a jump after the thaw.
    /// </summary>
    public void FreezeUserInput()
    {
        inputFreezed = true;
        jumpButtonHeld = false;
        jumpButtonReleased = true;
        faceDirectionX = moveDirectionX = 0;
        currentSpeedX = speedXBeforeJump = automaticWalkSpeedX = 0;
        automaticGravity = normalGravity;
        isDashing = wasDashingBeforeJump = isChangingDirection = isShooting = isCrouching = false;
        m_Rigidbody2D.Velocity = Vector2.Zero;
    }

    /// <summary>
    /// Lifts the input block and nothing else: body type, dying and climbing stay as they are.
    /// </summary>
    public void UnfreezeUserInput() => inputFreezed = false;

    public void FreezeAndDie()
    {
        FreezeUserInput();
        isDying = m_Animator.respawn = true;
        // A kinematic body is not pulled by gravity, which leaves OnUpdate to move him by his
        // Place.
        m_Rigidbody2D.Type = BodyType.Kinematic;
        Node.Order = kORDER_FOREGROUND;
    }

    public void ClimbGoalRope()
    {
        FreezeUserInput();
        isClimbingGoalRope = m_Animator.climbGoalRope = true;
        m_Rigidbody2D.Type = BodyType.Kinematic;
    }

    /// <summary>A frozen walk always goes right.</summary>
    public void AutomaticWalk(float walkVelocityX)
    {
        // Must come first, since it sets automaticWalkSpeedX to zero.
        FreezeUserInput();
        automaticWalkSpeedX = MathF.Abs(walkVelocityX);
        Facing = 1;
    }

    public void AutomaticCrouch()
    {
        FreezeUserInput();
        isCrouching = true;
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.AsEnemy() is { } enemy)
            Meet(enemy, contact.Normal);
        else
            OnCollisionStay(contact);
    }

    // He may be standing on the rope's foot already when he takes hold.
    public void OnCollisionStay(Contact contact)
    {
        // The normal must be exactly (0, 1), a surface beneath him; touching the rope's side does
        // not end the climb.
        if (!isClimbingGoalRope || contact.Other.Node.Tag != TrailTags.kGOAL || contact.Normal != Vector2.UnitY)
            return;

        QMDebug.Log($"{Node.Name}: Bramble hits bottom of goal rope");
        JumpOffRope();
    }

    protected override void OnStart()
    {
        base.OnStart();
        GroundLayers = 1 << TrailLayers.Ground;
        // The body's own gravity scale is taken as the normal one, to which every freeze returns
        // automaticGravity.
        normalGravity = automaticGravity = m_Rigidbody2D.GravityScale;
        Place = t_LevelManager.FindSpawnPosition();
        UpdateSize();
    }

    protected override void OnUpdate()
    {
        if (!inputFreezed)
            ReadInput(m_BrambleTrailPack);

        // isGrounded still holds the last frame's answer here, since the probes are read on the
        // next line.
        isFalling = VelocityY < 0 && !isGrounded;
        // One probe over ground is enough, so he can stand on an edge with half his width in the
        // air.
        isGrounded = IsOnGround(m_GroundCheck1) || IsOnGround(m_GroundCheck2);
        // Input against the movement gives a negative product, as 0.7 * -1 = -0.7; without speed
        // there is nothing to turn from.
        isChangingDirection = currentSpeedX > 0 && faceDirectionX * moveDirectionX < 0;

        if (!inputFreezed || t_LevelManager.gamePaused)
            return;

        if (isDying)
        {
            deadUpTimer -= Time.Step;
            Place += Vector2.UnitY * (deadUpTimer > 0 ? kDEAD_RISE : kDEAD_FALL);
        }
        else if (isClimbingGoalRope)
        {
            Place += climbGoalRopeVelocity * Time.Delta;
        }
    }

    private void ReadInput(TrailHost host)
    {
        faceDirectionX = host.FaceDirectionX;
        isDashing = host.IsDashing;
        isCrouching = host.IsCrouching;
        isShooting = host.IsShooting;
        jumpButtonHeld = host.IsJumpButtonHeld;

        // Only a take-off clears this, so a held button jumps once.
        jumpButtonReleased |= host.IsJumpButtonReleased;
    }

    private bool IsOnGround(Node probe) => t_LevelManager.World.OverlapPoint(probe.Position, GroundLayers) is not null;

    /// <summary>
    /// A glowseed hero strikes the enemy first and then leaves through isInvincible, which covers
    /// both kinds of invincibility. Standing on top of a stomped husk that lies still does not hurt
    /// either.
    /// </summary>
    private void Meet(Enemy enemy, Vector2 normal)
    {
        if (t_LevelManager.isInvincibleGlowseed)
            t_LevelManager.BrambleGlowseedTouchEnemy(enemy);

        var isOnStoppedHusk = normal == Vector2.UnitY
            && enemy is ShellokHusk { isRolling: false, isBeingStomped: true };
        if (t_LevelManager.isInvincible() || isOnStoppedHusk)
            return;

        QMDebug.Log($"{Node.Name} is hurt by {enemy.Node.Name}: normal={normal} isFalling={isFalling}");
        t_LevelManager.BramblePowerDown();
    }

    private void JumpOffRope()
    {
        // Moves him half a tile to the right, off the rope, before the walk begins.
        Place += Vector2.UnitX * kROPE_CLEARANCE;
        isClimbingGoalRope = m_Animator.climbGoalRope = false;
        AutomaticWalk(exitWalkSpeedX);
        // Undoes the kinematic body of ClimbGoalRope, so that gravity and ground act on him during
        // the walk.
        m_Rigidbody2D.Type = BodyType.Dynamic;
    }
}
