namespace BloomDrop.Engine;

/// <summary>Something that is drawn in a box at its node. A node has at most one.</summary>
public abstract class Widget : Component
{
    public virtual Vector2 Size
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    }

    public float Width
    {
        get => Size.X;
        set => SetWidth(value);
    }

    public float Height
    {
        get => Size.Y;
        set => SetHeight(value);
    }

    /// <summary>Which point of the box lies at the node; see <see cref="Engine.Pivot"/>.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    } = Engine.Pivot.Center;

    /// <summary>This widget's own colour; its children do not inherit it.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    } = Color.White;

    /// <summary>The node's <see cref="Node.Alpha"/>, which children inherit.</summary>
    public float Alpha
    {
        get => Node.Alpha;
        set => Node.Alpha = value;
    }

    /// <summary>The node's <see cref="Node.Order"/> within its panel.</summary>
    public int Depth
    {
        get => Node.Order;
        set => Node.Order = value;
    }

    /// <summary>The box in the node's own space.</summary>
    public virtual Rect Bounds => BoxOf(Size);

    public Rect WorldBounds => Bounds.Transform(Node.ToWorldMatrix);

    /// <summary>What a player would see is wrong with this widget, if anything.</summary>
    public virtual string? Defect => null;

    internal virtual bool IsBlank => false;

    /// <summary>
    /// Whether all that drawing reads of it changes only through its settings, which note each change. Drawing
    /// walks again, in every frame, the kept nodes that hold one that is not.
    /// </summary>
    internal virtual bool IsSettled => false;

    /// <summary>The pictures that it draws as it is set now.</summary>
    internal virtual IEnumerable<Picture> ShownPictures => [];

    /// <summary>How it looks, for a <see cref="Keep"/>; null when its settings alone do not tell.</summary>
    internal virtual Look? Look => null;
    internal virtual bool IsInWorldSpace => false;

    /// <summary>All of the world that drawing may touch.</summary>
    internal virtual Rect WorldReach => WorldBounds;

    /// <summary>The box around the widgets of a node and its active children, in the node's own space.</summary>
    public static Rect? Measure(Node node)
    {
        if (node.Panel is { IsClipping: true } panel)
            return panel.ClipRect;

        var own = node.Widget is { Enabled: true, Size.X: > 0 } widget ? widget.Bounds : (Rect?)null;
        return MeasureChildren(node) is { } children ? own?.Union(children) ?? children : own;
    }

    internal static Rect? MeasureChildren(Node node)
    {
        Rect? all = null;
        foreach (var child in node.ChildList)
        {
            if (child.IsActive && Measure(child)?.Transform(child.ToParentMatrix) is { } box)
                all = all?.Union(box) ?? box;
        }

        return all;
    }

    internal abstract void Draw(Painter painter, Color color);

    private protected Rect BoxOf(Vector2 size) => new(-size * Pivot, size * (Vector2.One - Pivot));

    private protected virtual void SetWidth(float width) => Size = Size with { X = width };

    private protected virtual void SetHeight(float height) => Size = Size with { Y = height };
}
