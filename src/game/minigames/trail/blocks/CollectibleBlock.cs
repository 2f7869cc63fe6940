/*
 * Spends timesToSpawn, one for each item released; from zero on, a hit gives only the bump sound.
 */
namespace BloomDrop.Game;

/// <summary>A supply crate: each hit from below releases an item, until it is empty.</summary>
public sealed class CollectibleBlock : BumpedBlock
{
    private bool isPowerupBlock;
    private Template objectToSpawn = null!;
    private Template growthBerry = null!;
    private Template emberPod = null!;
    private int timesToSpawn = 1;
    private Vector2 spawnPositionOffset;

    private bool isActive => timesToSpawn > 0;

    protected override void OnStart()
    {
        base.OnStart();
        // Treats the start as a hit, so for the first 0.25 seconds BumpedBlock ignores the hero.
        time1 = Time.Elapsed;
    }

    protected override void OnBumped()
    {
        Play(t_LevelManager.bumpSound);
        if (!isActive)
            return;

        HitEnemiesOnTop();
        if (isPowerupBlock)
            objectToSpawn = t_LevelManager.brambleSize == Bramble.kSIZE_SMALL ? growthBerry : emberPod;
        Spawn(objectToSpawn, Place + spawnPositionOffset);
        // Spent before the clip is picked: a crate with 1 plays "deactivated" on its only item,
        // one with 2 bounces first.
        timesToSpawn--;
        m_Animator.Play(isActive ? "bounce" : "deactivated");
    }
}
