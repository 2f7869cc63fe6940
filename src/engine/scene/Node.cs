namespace BloomDrop.Engine;

/// <summary>An object of the scene: a place in the tree, a 2D transform and the components that give it life.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private int _order;

    // The active children, in order: the children themselves while all are active, null until worked out again.
    private List<Node>? _activeChildren;

    // The list that holds them when some child is inactive, kept for the next time.
    private List<Node>? _someChildren;

    public Node(string name = "", Node? parent = null, bool isActive = true)
    {
        Name = name;
        Parent = parent;
        IsActive = isActive;
        IsActiveInScene = isActive && (parent?.IsActiveInScene ?? true);
        JoinSiblings(int.MaxValue);
        Scene.TreeChanges++;
        NoteChange();
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Which cameras see this node. Until it is set, a node is on its parent's layer.</summary>
    public int Layer
    {
        get => OwnLayer ?? Parent?.Layer ?? 0;
        set
        {
            OwnLayer = value;
            Scene.TreeChanges++;
            NoteChange();
        }
    }

    /// <summary>Opacity of this node and all below it.</summary>
    public float Alpha
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = 1;

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public Color Tint
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = Color.White;

    /// <summary>Lifts this node and all below it within their panel. Equal orders draw in tree order.</summary>
    public int Order
    {
        get => _order;
        set
        {
            _order = value;
            Scene.TreeChanges++;
            NoteChange();
        }
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/> for whether it really runs.</summary>
    public bool IsActive { get; private set; }
    public bool IsActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (LeaveSiblings())
                JoinSiblings(value);
            Scene.TreeChanges++;
            NoteChange();
        }
    }

    /// <summary>A button's tint, kept apart so that it never fights a script or a clip.</summary>
    internal Color StateTint
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = Color.White;

    internal int? OwnLayer { get; private set; }

    /// <summary>The walk of the tree before which this node, or one below it, last changed.</summary>
    internal int ChangedIn { get; private set; }

    /// <summary>
    /// The last walk of the tree for touches that found no touch area on or below this node. While
    /// <see cref="ChangedIn"/> is no later, there is still none.
    /// </summary>
    internal int TouchlessAt { get; set; } = -1;

    /// <summary>
    /// The last walk of the tree for drawing that found nothing on or below this node on any layer that its camera
    /// sees, what the node inherited its layer from then, and the camera, with its layers. While
    /// <see cref="ChangedIn"/> is no later and the walk is for that camera, as it was, there is still nothing.
    /// </summary>
    internal (int Walk, int Layer, Camera? Camera, int Mask) Unseen { get; set; } = (-1, 0, null, 0);
    internal List<Node> ChildList => _children;

    /// <summary>
    /// The active children, in order. The walks of the tree and the marking of moves go through these alone, so that
    /// an inactive child, such as a ball's bare hat, costs them nothing: they never even read it.
    /// </summary>
    internal List<Node> ActiveChildList => _activeChildren ??= ListActiveChildren();

    private List<Node> Siblings => Parent?._children ?? Scene.RootList;

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive || IsDestroyed)
            return;

        IsActive = isActive;
        Parent?.ForgetActiveChildren();
        Scene.TreeChanges++;
        NoteChange();
        RefreshActivity();
    }

    /// <summary>Makes this node the last child of another, or a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsInside(this))
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        NoteChange();
        LeaveSiblings();
        Parent = parent;
        JoinSiblings(int.MaxValue);

        // Stamped already, this node would stop the stamp short of its new parents.
        Parent?.NoteChange();
        Scene.ParentChanges++;
        Scene.TreeChanges++;
        MarkMoved();
        if (keepWorldPlace)
            (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Whether this node is the given one or lies below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>The first node below this one with that name, active or not. "A/B" is a B below an A.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (var name in path.Split('/'))
            node = node?.FindBelow(name);
        return node;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Walk(bool includeInactive = true)
    {
        var nodes = new List<Node>();
        Walk(nodes, includeInactive);
        return nodes;
    }

    /// <summary>Destroys the node when the frame ends. Its routines and delays end at once.</summary>
    public void Destroy()
    {
        Scene.Doomed.Enqueue(this);
        StopTimers();
    }

    /// <summary>
    /// Deactivates the node to keep it for a later use, and ends the routines and delays on and below it: they were
    /// started for the use that is over, and would act on the node, or on a screen gone, while it waits.
    /// </summary>
    public void PutAway()
    {
        SetActive(false);
        StopTimers();
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var nodes = Walk();
        SetActive(false);
        NoteChange();
        LeaveSiblings();
        Scene.TreeChanges++;
        Camera.ForgetTouches();
        foreach (var node in nodes)
            node.IsDestroyed = true;
        foreach (var node in nodes)
        {
            foreach (var component in node._components.ToArray())
                component.Retire();
        }
    }

    /// <summary>
    /// Notes that something changed here that drawing would see: this node and those above it are stamped with the
    /// coming walk of the tree. A node stamped so already has all above it stamped too, so the stamping stops there.
    /// </summary>
    internal void NoteChange()
    {
        var walk = Scene.DrawWalks + 1;
        for (var node = this; node is not null && node.ChangedIn != walk; node = node.Parent)
            node.ChangedIn = walk;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private Node? FindBelow(string name)
    {
        if (_children.Find(child => child.Name == name) is { } direct)
            return direct;

        return _children.Select(child => child.FindBelow(name)).FirstOrDefault(found => found is not null);
    }

    // Every change to a list of children goes through these two, so that the parent's active children keep up.
    private bool LeaveSiblings()
    {
        Parent?.ForgetActiveChildren();
        return Siblings.Remove(this);
    }

    private void JoinSiblings(int index)
    {
        Siblings.Insert(Math.Clamp(index, 0, Siblings.Count), this);
        Parent?.ForgetActiveChildren();
    }

    private void ForgetActiveChildren() => _activeChildren = null;

    private List<Node> ListActiveChildren()
    {
        if (_children.TrueForAll(static child => child.IsActive))
            return _children;

        var active = _someChildren ??= [];
        active.Clear();
        foreach (var child in _children)
        {
            if (child.IsActive)
                active.Add(child);
        }

        return active;
    }

    private void StopTimers()
    {
        foreach (var node in Walk())
        {
            foreach (var component in node._components)
                component.StopTimers();
        }
    }

    private void Walk(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.Walk(nodes, includeInactive);
        }
    }

    // Every flag is right before any script hears of it, and scripts may change the tree as they hear.
    private void RefreshActivity()
    {
        var waiting = Scene.Switching;
        var first = waiting.Count;
        SpreadActivity(waiting);
        var end = waiting.Count;
        for (var i = first; i < end; i++)
            waiting[i].Refresh();
        waiting.RemoveRange(first, end - first);
    }

    private void SpreadActivity(List<Component> changed)
    {
        var isActive = IsActive && (Parent?.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
            return;

        IsActiveInScene = isActive;

        // Moves above it were not marked here while it was inactive.
        if (isActive)
            _hasMoved = true;
        changed.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(changed);
    }
}
