/*
 * Changes the hero's size, grants his invincibility and settles each meeting with an enemy by
 * reaction, sound and points. Growing and shrinking are coroutines that stop the clock, wait in
 * real time and then apply the new size, while flags on LevelManager and the animator mark the
 * phase. A hit on a small hero leads to BrambleRespawn, which takes a life and hands over to a
 * reload or a game over.
 */
using System.Runtime.CompilerServices;

namespace BloomDrop.Game;

// The hero's size and invincibility, and his meetings with enemies.
public sealed partial class LevelManager
{
    private const float BrambleInvinciblePowerdownDuration = 2;
    private const float BrambleInvincibleGlowseedDuration = 12;

    /// <summary>Real seconds for which the level stands still while the hero grows or shrinks.</summary>
    private const float transformDuration = 1;

    public bool isRespawning;
    public bool isPoweringDown;
    public bool isInvinciblePowerdown;
    public bool isInvincibleGlowseed;

    private Vector2 stompBounceVelocity = new(0, 15);

    private BrambleAnimator bramble_Animator => bramble.m_Animator;
    private Body bramble_Rigidbody2D => bramble.Node.Get<Body>()!;

    public bool isInvincible() => isInvinciblePowerdown || isInvincibleGlowseed;

    /// <summary>
    /// Sound and points come with every power-up; growth only below ember size.
    /// </summary>
    public void BramblePowerUp()
    {
        soundSource.PlayOneShot(powerupSound);
        if (brambleSize < Bramble.kSIZE_EMBER)
            StartRoutine(GrowCo());
        AddScore(powerupBonus);
    }

    /// <summary>A hit, unless the hero is invincible.</summary>
    public void HurtBramble()
    {
        if (!isInvincible())
            BramblePowerDown();
    }

    public void BramblePowerDown()
    {
        // Several contacts during one shrink count as a single hit, since the flag stays up until
        // ShrinkCo ends.
        if (isPoweringDown)
        {
            Trace("BramblePowerDown: called but not executed");
            return;
        }

        Trace("BramblePowerDown: called and executed");
        isPoweringDown = true;
        // Only a small hero dies of a hit. Any larger size, ember included, drops straight to
        // small.
        if (brambleSize == Bramble.kSIZE_SMALL)
        {
            BrambleRespawn(timeup: false);
        }
        else
        {
            StartRoutine(ShrinkCo());
            soundSource.PlayOneShot(burrowShrinkSound);
        }
        Trace("BramblePowerDown: done executing");
    }

    public void BrambleInvincibleGlowseed()
    {
        StartRoutine(GlowCo());
        AddScore(glowseedBonus);
    }

    public void BrambleInvinciblePowerdown()
    {
        isInvinciblePowerdown = bramble_Animator.isInvinciblePowerdown = true;
        Delay(
            BrambleInvinciblePowerdownDuration,
            () => isInvinciblePowerdown = bramble_Animator.isInvinciblePowerdown = false);
    }

    /// <summary>The hero dies.</summary>
    public void BrambleRespawn(bool timeup)
    {
        // A second cause of death, such as an enemy just as time runs out, must not cost another
        // life.
        if (isRespawning)
            return;

        isRespawning = true;
        // Size and lives change before the reload or game over below, which saves both into the
        // keeper.
        brambleSize = Bramble.kSIZE_SMALL;
        lives--;
        soundSource.Stop();
        musicSource.Stop();
        musicPaused = true;
        soundSource.PlayOneShot(deadSound);
        // Stops the level around him; his own rise and fall go by Time.Step and continue.
        Time.Scale = 0;
        bramble.FreezeAndDie();

        if (timeup)
            Trace("BrambleRespawn: called due to timeup");
        Trace($"BrambleRespawn: lives left={lives}");
        // With 2 lives the death leaves 1 and the level is replayed; with 1 it leaves 0 and the
        // game is over.
        if (lives > 0)
        {
            ReloadCurrentLevel(LengthOf(deadSound), timeup);
        }
        else
        {
            LoadGameOver(LengthOf(deadSound), timeup);
            Trace("BrambleRespawn: all dead");
        }
    }

    // In each meeting the enemy reacts before its points are read, since reacting may change them.
    public void BrambleStompEnemy(Enemy enemy)
    {
        // Keeps the sideways speed and replaces the fall: (4, -9) becomes (4, 15).
        bramble_Rigidbody2D.Velocity = stompBounceVelocity + bramble_Rigidbody2D.Velocity with { Y = 0 };
        enemy.StompedByBramble();
        EndMeeting(enemy, stompSound, enemy.stompBonus);
    }

    public void BrambleGlowseedTouchEnemy(Enemy enemy)
    {
        enemy.TouchedByGlowseedBramble();
        EndMeeting(enemy, kickSound, enemy.glowseedBonus);
    }

    public void RollingHuskTouchEnemy(Enemy enemy)
    {
        enemy.TouchedByRollingHusk();
        EndMeeting(enemy, kickSound, enemy.rollingHuskBonus);
    }

    public void BlockHitEnemy(Enemy enemy)
    {
        enemy.HitBelowByBlock();
        EndMeeting(enemy, sound: null, enemy.hitByBlockBonus);
    }

    public void EmberTouchEnemy(Enemy enemy)
    {
        enemy.HitByBrambleEmber();
        EndMeeting(enemy, kickSound, enemy.emberBonus);
    }

    /// <summary>
    /// The compiler fills in meeting with the calling method's name, so callers leave it out and
    /// the trace still tells them apart.
    /// </summary>
    private void EndMeeting(Enemy enemy, AudioClip? sound, int bonus, [CallerMemberName] string meeting = "")
    {
        soundSource.PlayOneShot(sound);
        AddScore(bonus);
        Trace($"{meeting} called on {enemy.Node.Name}");
    }

    private IEnumerator GrowCo()
    {
        // The effect plays over the old size, which changes only after the standstill.
        bramble_Animator.isPoweringUp = true;
        yield return StandStillCo();

        // Two pick-ups taken in one step both get here.
        brambleSize = Math.Min(brambleSize + 1, Bramble.kSIZE_EMBER);
        bramble.UpdateSize();
        bramble_Animator.isPoweringUp = false;
    }

    private IEnumerator ShrinkCo()
    {
        bramble_Animator.isPoweringDown = true;
        yield return StandStillCo();

        // Invincibility starts before isPoweringDown is cleared, so there is no moment between the
        // two in which a hit counts.
        BrambleInvinciblePowerdown();
        brambleSize = Bramble.kSIZE_SMALL;
        bramble.UpdateSize();
        isPoweringDown = bramble_Animator.isPoweringDown = false;
    }

    private IEnumerator StandStillCo()
    {
        Time.Scale = 0;
        // Measured in real time, because the scaled clock has just been stopped and would never
        // reach the end.
        yield return Wait.RealSeconds(transformDuration);
        // If the game is paused by then, the clock must not start again beneath the pause.
        yield return Unpaused;

        // A hero who took a pick-up and a hit in one step is dying, and the level must go on standing still.
        if (!isRespawning)
            Time.Scale = 1;
    }

    private IEnumerator GlowCo()
    {
        isInvincibleGlowseed = bramble_Animator.isInvincibleGlowseed = true;
        // The flag is set before CurrentMusic is read, here and again at the end, so the choice is
        // made in the new state.
        ChangeMusic(CurrentMusic);
        yield return Wait.Seconds(BrambleInvincibleGlowseedDuration);
        isInvincibleGlowseed = bramble_Animator.isInvincibleGlowseed = false;
        ChangeMusic(CurrentMusic);
    }
}
