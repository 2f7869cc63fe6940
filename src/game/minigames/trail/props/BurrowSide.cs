/*
 * Leaving takes two stages: the trigger makes the hero walk by himself and pauses the timer, and a
 * later collision plays the sound and loads the scene. Each stage has its own flag and runs once.
 */
namespace BloomDrop.Game;

/// <summary>A burrow that the hero walks into from the left, up to its back wall.</summary>
public sealed class BurrowSide : TrailObject, ITriggerEnter, ICollisionEnter
{
    private string sceneName = "";
    private int spawnBurrowIdx;
    private bool leadToSameLevel = true;
    private bool reachedPortal;
    private bool m_IsThrough;

    public void OnTriggerEnter(Collider other)
    {
        if (reachedPortal || !other.IsHero())
            return;

        QMDebug.Log($"{Node}: Bramble walks in");
        bramble.AutomaticWalk(Bramble.levelEntryWalkSpeedX);
        reachedPortal = true;
        t_LevelManager.timerPaused = true;
    }

    public void OnCollisionEnter(Contact contact)
    {
        // A contact before the trigger has fired does not count, so the hero cannot leave without
        // the automatic walk.
        if (!reachedPortal || m_IsThrough || !contact.Other.IsHero())
            return;

        QMDebug.Log($"{Node}: Bramble leaves for {sceneName}, burrow {spawnBurrowIdx}");
        m_IsThrough = true;
        Play(t_LevelManager.burrowShrinkSound);
        // Only a scene of the same level is given the burrow index.
        if (leadToSameLevel)
            t_LevelManager.LoadSceneCurrentLevelSetSpawnBurrow(sceneName, spawnBurrowIdx, LevelManager.loadSceneDelay);
        else
            t_LevelManager.LoadNewLevel(sceneName, LevelManager.loadSceneDelay);
    }
}
