namespace BloomDrop.Game;

/// <summary>A coin that pops out of a block. It counts at once; its flight is only for show.</summary>
public sealed class BlockCoin : TrailObject
{
    protected override void OnStart()
    {
        base.OnStart();
        t_LevelManager.AddCoin(Place - Vector2.UnitY);
    }
}
