namespace BloomDrop.Game;

/// <summary>One more life.</summary>
public sealed class LifeAcorn : Pickup
{
    protected override void OnTaken() => t_LevelManager.AddLife();
}
