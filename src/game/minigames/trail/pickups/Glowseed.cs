namespace BloomDrop.Game;

/// <summary>Makes the hero invincible for a while.</summary>
public sealed class Glowseed : Pickup
{
    protected override void OnTaken()
    {
        t_LevelManager.BrambleInvincibleGlowseed();
        Play(t_LevelManager.powerupSound);
    }
}
