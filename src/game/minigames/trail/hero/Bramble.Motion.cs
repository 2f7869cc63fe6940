/*
 * Moves the hero one physics step at a time. OnStep lets RunOnGround or SteerInAir work out
 * currentSpeedX, a speed without a sign, then Jump sets gravity and take-off, and near the end the
 * speed times moveDirectionX becomes the body's velocity. faceDirectionX is the way he wants to go
 * and moveDirectionX the way he travels; they part while he skids. What Jump records at take-off
 * governs the whole flight.
 */
namespace BloomDrop.Game;

// Running, jumping and throwing. Accelerations are the speed gained in one physics step.
public sealed partial class Bramble
{
    /// <summary>Scales all of his motion.</summary>
    private const float kJUMP_VALUE = 1.6f;

    private const float minWalkSpeedX = 0.28f;
    private const float walkAccelerationX = 0.14f;
    private const float runAccelerationX = 0.21f;
    private const float releaseDecelerationX = 0.25f;
    private const float skidDecelerationX = 0.5f;
    private const float skidTurnaroundSpeedX = 3.5f;
    private const float maxWalkSpeedX = 5.86f;
    private const float maxRunSpeedX = 9.61f;
    private const float waitBetweenFire = 0.2f;

    // After a fast take-off he brakes harder in the air.
    private const float kFAST_TAKE_OFF = 6.8f;
    private const float kFAST_MIDAIR_DECELERATION = 0.19f;

    /// <summary>
    /// Rows must stay in rising order of BelowSpeed, since the first match wins; the infinite last
    /// row makes sure that there is one.
    /// </summary>
    private static readonly (float BelowSpeed, float SpeedY, float UpGravity, float DownGravity)[] kJUMPS =
    [
        (3.75f, 15, 0.47f, 1.64f),
        (8.67f, 15, 0.44f, 1.41f),
        (float.PositiveInfinity, 18.75f, 0.59f, 2.11f),
    ];

    private Template Ember = null!;
    private Node FirePos = null!;
    private float fireTime1;

    private float faceDirectionX;
    private float moveDirectionX;
    private float normalGravity;
    private float currentSpeedX;
    private float speedXBeforeJump;
    private float jumpSpeedY;
    private float jumpUpGravity;
    private float jumpDownGravity;
    private float midairAccelerationX;
    private float midairDecelerationX;

    private bool isDashing;
    private bool isFalling;
    private bool isJumping;
    private bool isChangingDirection;
    private bool wasDashingBeforeJump;
    private bool isShooting;
    private bool jumpButtonHeld;
    private bool jumpButtonReleased = true;

    protected override void OnStep()
    {
        if (isGrounded)
            RunOnGround();
        else
            SteerInAir();
        Jump();

        m_CircleCollider2D.Enabled = !isFalling;

        // One step at a run carries him deep enough into an enemy for his feet to reach it.
        m_StompBox.Enabled = VelocityY < 0 && !isGrounded;

        if (faceDirectionX != 0)
            Facing = faceDirectionX;
        // Comes after the steering and Jump because it overrides their speed, direction and
        // gravity: he walks towards positive X whatever they worked out.
        if (inputFreezed)
        {
            moveDirectionX = 1;
            currentSpeedX = automaticWalkSpeedX;
            m_Rigidbody2D.GravityScale = automaticGravity;
        }
        if (isShooting && t_LevelManager.brambleSize == kSIZE_EMBER)
            Shoot();

        VelocityX = currentSpeedX * moveDirectionX * kJUMP_VALUE;
        m_Animator.isJumping = isJumping;
        m_Animator.isFallingNotFromJump = isFalling && !isJumping;
        m_Animator.isCrouching = isCrouching;
        m_Animator.absSpeed = currentSpeedX;

        // Set after the velocity, so a new direction counts from the next step; a change of
        // direction is left to RunOnGround and SteerInAir.
        if (faceDirectionX != 0 && !isChangingDirection)
            moveDirectionX = faceDirectionX;
    }

    private static float IncreaseWithinBound(float val, float delta, float maxVal) => MathF.Min(val + delta, maxVal);

    private static float DecreaseWithinBound(float val, float delta, float minVal) => MathF.Max(val - delta, minVal);

    private void RunOnGround()
    {
        Accelerate(walkAccelerationX, runAccelerationX, isDashing);

        m_Animator.isSkidding = isChangingDirection && currentSpeedX > skidTurnaroundSpeedX;
        if (m_Animator.isSkidding)
        {
            moveDirectionX = -faceDirectionX;
            // Below walking speed, Accelerate has already added 0.14 in this step, so a skid loses
            // 0.36 net. From 4 he drops to 3.64, then 3.28; the third step reaches only 3.42,
            // under the 3.5 limit, and he turns.
            Brake(skidDecelerationX);
        }
        else if (isChangingDirection)
        {
            moveDirectionX = faceDirectionX;
        }

        // Only on the ground: a crouch in the air keeps its speed.
        if (isCrouching)
            currentSpeedX = 0;
    }

    private void SteerInAir()
    {
        SetMidairParams();
        // Whether he may pass walking speed was settled at take-off, so starting to dash in
        // mid-air gains nothing.
        Accelerate(midairAccelerationX, midairAccelerationX, wasDashingBeforeJump);
        if (isChangingDirection)
        {
            // OnStep reads this afterwards for Facing, so he keeps looking the way he flies.
            faceDirectionX = moveDirectionX;
            Brake(midairDecelerationX);
        }
    }

    private void Accelerate(float walking, float running, bool canRun)
    {
        // From a standstill the first step gives 0.28, and 40 more steps of 0.14 reach 5.86. From
        // there a run adds 0.21 a step and needs 18 to reach 9.61. Without canRun, a speed above
        // 5.86 is neither raised nor cut, so it lasts until he brakes.
        if (faceDirectionX == 0)
            Brake(releaseDecelerationX);
        else if (currentSpeedX == 0)
            currentSpeedX = minWalkSpeedX;
        else if (currentSpeedX < maxWalkSpeedX)
            currentSpeedX = IncreaseWithinBound(currentSpeedX, walking, maxWalkSpeedX);
        else if (canRun)
            currentSpeedX = IncreaseWithinBound(currentSpeedX, running, maxRunSpeedX);
    }

    private void Brake(float deceleration) => currentSpeedX = DecreaseWithinBound(currentSpeedX, deceleration, 0);

    private void Jump()
    {
        // Landing is handled first, so a new jump can start in the same step. Walking off a ledge
        // leaves isJumping false and gravity normal.
        if (isGrounded)
        {
            isJumping = false;
            m_Rigidbody2D.GravityScale = normalGravity;
        }

        if (isJumping)
        {
            // Letting go of the button early brings in the stronger falling gravity, which makes
            // the jump lower.
            var isRising = VelocityY > 0 && jumpButtonHeld;
            m_Rigidbody2D.GravityScale = normalGravity * (isRising ? jumpUpGravity : jumpDownGravity);
        }
        else if (isGrounded && jumpButtonHeld && jumpButtonReleased)
        {
            SetJumpParams();
            VelocityY = jumpSpeedY;
            // While this is false, a button held through the landing starts no second jump.
            jumpButtonReleased = false;
            isJumping = true;
            speedXBeforeJump = currentSpeedX;
            wasDashingBeforeJump = isDashing;
            var level = t_LevelManager;
            Play(level.brambleSize == kSIZE_SMALL ? level.jumpSmallSound : level.jumpBigSound);
        }
    }

    private void SetJumpParams()
    {
        // At speed 5 the second row applies: take-off at 15 * 1.6 = 24, with gravity factors of
        // 0.704 rising and 2.256 falling. Exactly 3.75 is also in that row, as the limit is
        // exclusive.
        var jump = Array.Find(kJUMPS, row => currentSpeedX < row.BelowSpeed);
        jumpSpeedY = jump.SpeedY * kJUMP_VALUE;
        jumpUpGravity = jump.UpGravity * kJUMP_VALUE;
        jumpDownGravity = jump.DownGravity * kJUMP_VALUE;
    }

    private void SetMidairParams()
    {
        if (currentSpeedX < maxWalkSpeedX)
        {
            midairAccelerationX = walkAccelerationX;
            midairDecelerationX = speedXBeforeJump < kFAST_TAKE_OFF ? walkAccelerationX : kFAST_MIDAIR_DECELERATION;
        }
        else
        {
            midairAccelerationX = midairDecelerationX = runAccelerationX;
        }
    }

    private void Shoot()
    {
        var fireTime2 = Time.Elapsed;
        if (fireTime2 - fireTime1 < waitBetweenFire)
            return;

        // Recorded only for a real throw, so refused tries do not lengthen the 0.2 second wait.
        fireTime1 = fireTime2;
        Spawn(Ember, PlaceOf(FirePos)).Get<BrambleEmber>()!.directionX = Facing;
        Play(t_LevelManager.emberSound);
    }
}
