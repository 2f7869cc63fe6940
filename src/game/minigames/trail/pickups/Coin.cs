namespace BloomDrop.Game;

/// <summary>A coin that hangs in the level.</summary>
public sealed class Coin : TrailObject, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsHero())
            return;

        t_LevelManager.AddCoin();
        Discard(Node);
    }
}
