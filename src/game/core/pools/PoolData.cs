namespace BloomDrop.Game;

/// <summary>
/// One pool: the idle copies of a template, handed out in the order in which they came back, and those handed out.
/// </summary>
public sealed class PoolData
{
    private const int kMIN_PRUNE = 64;

    private readonly Queue<QMObject> m_ListObject = [];
    private readonly HashSet<QMObject> m_Idle = [];
    private readonly HashSet<QMObject> m_InUse = [];
    private readonly Type m_Type;
    private readonly Template m_Prefab;
    private readonly Node m_CacheTransform;

    // A copy destroyed with its screen never comes back, so those in use are looked over as their count grows.
    private int m_PruneAt = kMIN_PRUNE;

    public PoolData(Type type, Node root, Template prefab, int count)
    {
        m_Type = type;
        m_CacheTransform = root;
        m_Prefab = prefab;
        for (var i = 0; i < count; i++)
            AddCopy();
    }

    public QMObject Pop(Node? parent)
    {
        if (m_ListObject.Count == 0)
            AddCopy();

        var copy = m_ListObject.Dequeue();
        m_Idle.Remove(copy);
        m_InUse.Add(copy);
        if (m_InUse.Count >= m_PruneAt)
        {
            m_InUse.RemoveWhere(used => used.IsDestroyed);
            m_PruneAt = Math.Max(kMIN_PRUNE, 2 * m_InUse.Count);
        }
        copy.Node.SetParent(parent);
        copy.Node.LocalPosition = Vector2.Zero;
        copy.Node.LocalScale = Vector2.One;
        copy.Node.LocalRotation = 0;
        return copy;
    }

    public void Push(QMObject copy)
    {
        m_InUse.Remove(copy);
        if (copy.IsDestroyed || !m_Idle.Add(copy))
            return;

        copy.Node.PutAway();
        copy.Node.SetParent(m_CacheTransform);
        m_ListObject.Enqueue(copy);
    }

    /// <summary>
    /// Destroys every copy. One still in use that its screen has not taken along, such as a toast that is showing,
    /// would stay on screen without a pool to go back to.
    /// </summary>
    public void Clear()
    {
        while (m_ListObject.TryDequeue(out var copy))
        {
            copy.DisposeObject();
            copy.Node.DestroyNow();
        }
        foreach (var copy in m_InUse.ToArray())
            copy.Node.DestroyNow();
        m_InUse.Clear();
    }

    private void AddCopy()
    {
        var node = m_Prefab.Copy(m_CacheTransform);
        var copy = node.Components.OfType<QMObject>().FirstOrDefault(m_Type.IsInstanceOfType)
            ?? throw new InvalidOperationException($"The template {node.Name} carries no {m_Type.Name}.");
        node.SetActive(false);
        (copy as QMLayer)?.Initialization();
        Push(copy);
    }
}
