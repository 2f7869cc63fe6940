namespace BloomDrop.Game;

/// <summary>Gives a widget an asset out of one named bundle when it is created, and then removes itself.</summary>
public abstract class BundleInitializer : QMObject
{
    private string m_BundleName = "";

    public override void DisposeObject() => Remove();

    protected override void OnCreate()
    {
        if (TryBind())
            DisposeObject();
    }

    /// <summary>False when the template named no widget.</summary>
    protected abstract bool TryBind();

    protected T? Load<T>(string path, string extension) where T : class =>
        ResourceManager.Instance.LoadBundle<T>(m_BundleName, path, extension);
}
