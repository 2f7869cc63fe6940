namespace BloomDrop.Game;

/// <summary>A manager that is a component: the one in the scene, or else one made on first use.</summary>
public abstract class SingletonGameObject<T> : QMObject where T : SingletonGameObject<T>
{
    static SingletonGameObject() => Runtime.OnReset(() => Existing = null);

    public static T Instance => Existing ??= Scene.Find<T>() ?? Create();

    /// <summary>The manager if something has used it already; never makes one.</summary>
    public static T? Existing { get; private set; }

    /// <summary>Destroys the manager at once; the next use of <see cref="Instance"/> makes a fresh one.</summary>
    public override void DisposeObject()
    {
        Existing = null;
        Node.DestroyNow();
    }

    private static T Create()
    {
        // Known before it wakes, so that its creation call may reach it through Instance.
        var manager = new Node(typeof(T).FullName!, isActive: false).Add<T>();
        Existing = manager;
        manager.Node.SetActive(true);
        return manager;
    }
}
