namespace BloomDrop.Game;

/// <summary>Starts the designers' scene in which the village's layout is edited.</summary>
public sealed class TileInitialization : Component
{
    private const string kVILLAGE = "Prefabs/UI/Lobby/Village";
    private const string kGRID_ROOT = "Root";

    protected override void OnStart()
    {
        Initialization.InitFramework();
        BundleManager.Instance.LoadLocalBundles();
        TableManager.Instance.LoadBundleResource();
        Layers.Open<TileEditorTopbar>(Constants.kPREFAB_TILE_EDITOR_TILE_TOPBAR);

        // The ground is in a bundle, so it cannot be part of the scene itself.
        if (Prefab.Load(kVILLAGE)?.Copy(Node).Find(kGRID_ROOT) is { } root)
            TileEditorManager.Instance.Initialization(root);
    }
}
