namespace BloomDrop.Game;

/// <summary>An enemy that hurts at any touch, and shrugs off every blow unless it says otherwise.</summary>
public abstract class Hazard(int glowseed = 0, int rollingHusk = 0, int ember = 0)
    : Enemy(glowseed: glowseed, rollingHusk: rollingHusk, ember: ember)
{
    public override void TouchedByGlowseedBramble() { }

    public override void TouchedByRollingHusk() { }

    public override void HitBelowByBlock() { }

    public override void HitByBrambleEmber() { }

    protected void Touch(Collider other)
    {
        if (other.IsHero())
            t_LevelManager.HurtBramble();
    }
}
