namespace BloomDrop.Game;

/// <summary>Starts the designers' scene in which the village's layout is edited.</summary>
public sealed class TileInitialization : Component
{
    private Node m_Root = null!;

    protected override void OnStart()
    {
        Initialization.InitFramework();
        BundleManager.Instance.LoadLocalBundles();
        TableManager.Instance.LoadBundleResource();
        Layers.Open<TileEditorTopbar>(Constants.kPREFAB_TILE_EDITOR_TILE_TOPBAR);
        TileEditorManager.Instance.Initialization(m_Root);
    }
}
