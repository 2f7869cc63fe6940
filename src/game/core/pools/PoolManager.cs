namespace BloomDrop.Game;

/// <summary>Keeps one pool of inactive copies for each script class, and knows those in use until they come back.</summary>
public sealed class PoolManager : SingletonGameObject<PoolManager>
{
    private readonly Dictionary<Type, PoolData> m_DicObject = [];
    private Node? m_TransDefault;

    public void Initialization(kTAG rootTag) => m_TransDefault = UtilManager.Instance.FindObject(rootTag);

    /// <summary>Makes the pool of T unless it exists. A path without a template is logged and makes none.</summary>
    public void Create<T>(string path, int count) where T : QMObject
    {
        if (HasKey<T>())
            return;

        if (Prefab.Load(path) is { } prefab)
            Create<T>(prefab, count);
        else
            QMDebug.LogWarning($"No template at {path} for the pool of {typeof(T).Name}.");
    }

    public void Create<T>(Template prefab, int count) where T : QMObject
    {
        if (!HasKey<T>())
            m_DicObject[typeof(T)] = new PoolData(typeof(T), Node, prefab, count);
    }

    public bool HasKey<T>() where T : QMObject => m_DicObject.ContainsKey(typeof(T));

    /// <summary>Takes a copy and puts it under the UI root.</summary>
    public T? Pop<T>() where T : QMObject => Pop<T>(m_TransDefault);

    /// <summary>Takes a copy, still inactive, and puts it at the parent's origin. Null without a pool.</summary>
    public T? Pop<T>(Node? parent) where T : QMObject => (T?)m_DicObject.GetValueOrDefault(typeof(T))?.Pop(parent);

    public void Push<T>(params ReadOnlySpan<QMObject> copies) where T : QMObject
    {
        foreach (var copy in copies)
            Push(typeof(T), copy);
    }

    /// <summary>Returns a copy to the pool of a class, or destroys it when that pool is gone.</summary>
    public void Push(Type type, QMObject copy)
    {
        if (m_DicObject.TryGetValue(type, out var pool))
            pool.Push(copy);
        else
            copy.Node.DestroyNow();
    }

    public void Clear<T>() where T : QMObject => Clear(typeof(T));

    public void Clear()
    {
        foreach (var type in m_DicObject.Keys.ToArray())
            Clear(type);
    }

    public override void DisposeObject()
    {
        Clear();
        base.DisposeObject();
    }

    private void Clear(Type type)
    {
        // The pool leaves the map first, so that a copy that pushes itself back while disposed is destroyed.
        if (m_DicObject.Remove(type, out var pool))
            pool.Clear();
    }
}
