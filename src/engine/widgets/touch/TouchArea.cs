namespace BloomDrop.Engine;

/// <summary>A box that takes touches and keeps them from whatever lies under it. A node has at most one.</summary>
public class TouchArea : Component
{
    /// <summary>Zero to cover the node's widget, or else its children's.</summary>
    public Vector2 Size { get; set; }
    public Vector2 Offset { get; set; }

    /// <summary>When set, only the part of the box that this shape covers takes touches.</summary>
    public Collider? Shape { get; set; }

    public Signal OnClick { get; } = new();
    public Signal OnPress { get; } = new();

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    public Signal OnRelease { get; } = new();
    public Signal OnRightClick { get; } = new();
    public Signal<bool> OnHover { get; } = new();
    public Signal OnDragStart { get; } = new();

    /// <summary>The movement in world pixels. An area with a handler here keeps drags from its list.</summary>
    public Signal<Vector2> OnDrag { get; } = new();
    public Signal OnDragEnd { get; } = new();

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    /// <summary>Where the pointer that holds this area is, in the world.</summary>
    public Vector2 TouchPoint { get; internal set; }

    /// <summary>In the node's own space.</summary>
    public virtual Rect Bounds => Size != Vector2.Zero
        ? Rect.Around(Offset, Size)
        : Node.Widget?.Bounds ?? Widget.MeasureChildren(Node) ?? default;

    /// <summary>The area that a press at this point of the screen would go to.</summary>
    public static TouchArea? At(Vector2 screenPoint) => At(screenPoint, out _);

    /// <summary>Adds the node of every area that a camera shows at a point of the screen, topmost first.</summary>
    public static void FindAll(Camera camera, Vector2 screenPoint, List<Node> found) =>
        camera.Touches.FindAll(camera, screenPoint, found);

    internal static TouchArea? At(Vector2 screenPoint, out Camera? camera)
    {
        for (var i = Camera.All.Count - 1; i >= 0; i--)
        {
            camera = Camera.All[i];
            if (camera.Target is null
                && camera.Touches.Top(camera, screenPoint, out var depth) is { } top
                && (camera.MinTouchDepth is not { } floor || depth >= floor))
                return top;
        }

        camera = null;
        return null;
    }

    internal bool Holds(Vector2 worldPoint, float margin = 0) =>
        Matrix3x2.Invert(Node.ToWorldMatrix, out var toLocal)
        && Bounds is { IsEmpty: false } bounds
        && bounds.Grow(margin).Contains(Vector2.Transform(worldPoint, toLocal))
        && (Shape is null || margin > 0 || Shape.Contains(worldPoint));

    internal virtual bool TakesDrag(Vector2 direction) => !OnDrag.IsEmpty;

    internal virtual void Click() => OnClick.Raise();

    internal virtual void Press(bool isPressed)
    {
        IsPressed = isPressed;
        (isPressed ? OnPress : OnRelease).Raise();
    }

    internal virtual void Hover(bool isHovered)
    {
        IsHovered = isHovered;
        OnHover.Raise(isHovered);
    }

    internal virtual void Drag(Vector2 delta) => OnDrag.Raise(delta);

    internal virtual void SetDragging(bool isDragging) => (isDragging ? OnDragStart : OnDragEnd).Raise();
}
