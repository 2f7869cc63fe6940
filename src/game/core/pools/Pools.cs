namespace BloomDrop.Game;

/// <summary>The everyday calls of the <see cref="PoolManager"/>, in short.</summary>
public static class Pools
{
    /// <summary>Makes the pool of T unless it exists.</summary>
    public static void Create<T>(string path, int count = 1) where T : QMObject =>
        PoolManager.Instance.Create<T>(path, count);

    /// <summary>Takes an inactive copy from a pool that must exist. The default parent is the UI root.</summary>
    public static T Pop<T>(Node? parent = null) where T : QMObject =>
        (parent is null ? PoolManager.Instance.Pop<T>() : PoolManager.Instance.Pop<T>(parent))
        ?? throw new InvalidOperationException($"The pool of {typeof(T).Name} has not been created.");

    /// <summary>Takes a copy and shows it.</summary>
    public static T Show<T>(Node? parent = null) where T : QMObject
    {
        var copy = Pop<T>(parent);
        copy.Show();
        return copy;
    }

    /// <summary>Returns a copy to the pool of its own class.</summary>
    public static void Push(QMObject copy) => PoolManager.Instance.Push(copy.GetType(), copy);

    /// <summary>Disposes every slot of a list and empties it.</summary>
    public static void Dispose<T>(List<T>? slots) where T : QMObject => GameManager.Instance.DisposeObject(slots);
}
