namespace BloomDrop.Game;

// Shell.
/// <summary>The lobby's grid of tiles.</summary>
public sealed class TileManager : SingletonGameObject<TileManager>
{
    public bool IsTouchLoop { get; set; } = true;

    public void CreateLobby(CreateTileData createTileData, Action? createEndCallback) { }

    public int GetItemCode(long uid) => 0;

    public UILobbyTile? GetPosTile(MatrixData cell) => null;

    public UILobbyTile? GetEmptyTile(UILobbyInstaller.kTYPE type) => null;

    public void ResetSizeTile(UILobbyInstaller.kTYPE type, long uid) { }
}
