/*
 * Gives a life through AddLife when Pickup reports the hero's touch.
 */
namespace BloomDrop.Game;

/// <summary>One more life.</summary>
public sealed class LifeAcorn : Pickup
{
    private static readonly Vector2 kABOVE = new(0, 2);

    protected override void OnTaken() => t_LevelManager.AddLife(Place + kABOVE);
}
