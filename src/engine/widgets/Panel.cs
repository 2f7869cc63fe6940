namespace BloomDrop.Engine;

/// <summary>Gives a group of nodes a depth of its own among all panels, or clips it, or both.</summary>
public sealed class Panel : Component
{
    private int _depth;
    private int _sortingOrder;

    /// <summary>A panel that was never given a depth draws where it lies in the tree.</summary>
    public int Depth
    {
        get => _depth;
        set
        {
            (_depth, IsSorted) = (value, true);
            Scene.TreeChanges++;
            NoteLook();
        }
    }

    /// <summary>Compared before the depth.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            Scene.TreeChanges++;
            NoteLook();
        }
    }

    public bool IsSorted { get; private set; }

    /// <summary>Zero for no clipping.</summary>
    public Vector2 ClipSize
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    }
    public Vector2 ClipCenter
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    }

    /// <summary>Added to the centre. A scroll view keeps it opposite to its own movement.</summary>
    public Vector2 ClipOffset
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    }

    public float Alpha
    {
        get => Node.Alpha;
        set => Node.Alpha = value;
    }

    public bool IsClipping => ClipSize != Vector2.Zero;

    /// <summary>The visible region in the node's own space.</summary>
    public Rect ClipRect => Rect.Around(ClipCenter + ClipOffset, ClipSize);
}
