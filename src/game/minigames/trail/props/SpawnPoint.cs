namespace BloomDrop.Game;

/// <summary>A checkpoint: once the hero is past it, he starts from here after a death.</summary>
public sealed class SpawnPoint : TrailObject
{
    protected override void OnUpdate()
    {
        if (bramble.Place.X < Place.X)
            return;

        var keeper = t_LevelManager.t_GameStateManager;
        keeper.spawnPointIdx = Math.Max(keeper.spawnPointIdx, Node.SiblingIndex);
        Node.SetActive(false);
    }
}
