namespace BloomDrop.Game;

/// <summary>One pool: the idle copies of a template, handed out in the order in which they came back.</summary>
public sealed class PoolData
{
    private readonly Queue<QMObject> m_ListObject = [];
    private readonly HashSet<QMObject> m_Idle = [];
    private readonly Type m_Type;
    private readonly Template m_Prefab;
    private readonly Node m_CacheTransform;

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
        copy.Node.SetParent(parent);
        copy.Node.LocalPosition = Vector2.Zero;
        copy.Node.LocalScale = Vector2.One;
        copy.Node.LocalRotation = 0;
        return copy;
    }

    public void Push(QMObject copy)
    {
        if (copy.IsDestroyed || !m_Idle.Add(copy))
            return;

        copy.Node.PutAway();
        copy.Node.SetParent(m_CacheTransform);
        m_ListObject.Enqueue(copy);
    }

    public void Clear()
    {
        while (m_ListObject.TryDequeue(out var copy))
        {
            copy.DisposeObject();
            copy.Node.DestroyNow();
        }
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
