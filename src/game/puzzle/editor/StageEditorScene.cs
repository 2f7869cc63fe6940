namespace BloomDrop.Game;

/// <summary>The first scene of "./dev edit stage": it loads the bundles, then opens the editor.</summary>
public sealed class StageEditorScene : Component
{
    protected override void OnStart()
    {
        Initialization.InitFramework();
        BundleManager.Instance.LoadLocalBundles();

        // The built content lies in artifacts/content of the repository.
        var stages = Path.GetFullPath(Path.Combine(Runtime.Host.ContentFolder, "..", "..", "content", "stages"));
        StageEditor.Copy(nameof(StageEditor), GameManager.Instance.UIRoot).Get<StageEditor>()!.OpenFolder(stages);
    }
}
