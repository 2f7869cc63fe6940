namespace BloomDrop.Game;

/// <summary>Put on the village's ground in place of the lobby, and sets the layout tool up on it.</summary>
public sealed class TileEditorLobby : Component
{
    private const string kGRID_ROOT = "Root";

    public void Initialization()
    {
        Layers.Open<TileEditorTopbar>(Constants.kPREFAB_TILE_EDITOR_TILE_TOPBAR);
        if (Node.Find(kGRID_ROOT) is { } root)
            TileEditorManager.Instance.Initialization(root);
    }
}
