namespace BloomDrop.Game;

/// <summary>The growth berry and the ember pod: either makes the hero one size greater.</summary>
public sealed class PowerupObject : Pickup
{
    protected override void OnTaken() => t_LevelManager.BramblePowerUp();
}
