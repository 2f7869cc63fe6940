namespace BloomDrop.Game;

/// <summary>Starts the designers' scene in which the village's layout is edited.</summary>
public sealed class TileInitialization : Component
{
    private const string kVILLAGE = "Prefabs/UI/Lobby/Village";

    protected override void OnStart()
    {
        Initialization.InitFramework();
        BundleManager.Instance.LoadLocalBundles();
        TableManager.Instance.LoadBundleResource();

        // The ground is in a bundle, so it cannot be part of the scene itself.
        Prefab.Load(kVILLAGE)?.Copy(Node).Add<TileEditorLobby>().Initialization();
    }
}
