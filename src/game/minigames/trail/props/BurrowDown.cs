/*
 * A hero who crouches inside the trigger sets the lid moving. OnStep then lowers it until
 * StepTowards returns false and asks for the next scene. brambleEntered stays set, so the descent
 * starts once; isMoving is cleared on arrival, so the load is requested once.
 */
namespace BloomDrop.Game;

/// <summary>The lid of a burrow, which sinks away with a hero who crouches on it.</summary>
public sealed class BurrowDown : TrailObject, ITriggerStay
{
    private const float platformVelocityY = -0.05f;

    private string sceneName = "";
    private bool leadToSameLevel = true;
    private Node stop = null!;
    private bool isMoving;
    private bool brambleEntered;

    public void OnTriggerStay(Collider other)
    {
        // Tested during the whole stay, so a hero who is already standing here can crouch later.
        if (brambleEntered || !other.IsHero() || !bramble.isCrouching)
            return;

        QMDebug.Log($"{Node}: Bramble goes down to {sceneName}");
        bramble.AutomaticCrouch();
        brambleEntered = isMoving = true;
        t_LevelManager.timerPaused = true;
        t_LevelManager.musicSource.Stop();
        Play(t_LevelManager.burrowShrinkSound);
    }

    protected override void OnStep()
    {
        if (!isMoving || StepTowards(Node, stop, platformVelocityY))
            return;

        isMoving = false;
        if (leadToSameLevel)
            t_LevelManager.LoadSceneCurrentLevel(sceneName, LevelManager.loadSceneDelay);
        else
            t_LevelManager.LoadNewLevel(sceneName, LevelManager.loadSceneDelay);
    }
}
