namespace BloomDrop.Engine;

/// <summary>Keeps its node at a point of another widget, or its own widget wrapped around that one.</summary>
public sealed class Anchor : Component
{
    public Widget? Target { get; set; }

    /// <summary>The point of the target to stay at.</summary>
    public Vector2 Point { get; set; } = Pivot.Center;
    public Vector2 Offset { get; set; }

    /// <summary>When set, this node's widget covers the target with this much to spare on each side.</summary>
    public Vector2? Padding { get; set; }
    public Vector2 MinSize { get; set; }

    /// <summary>Follows the target now; it does so anyway at the end of every frame.</summary>
    public void Follow()
    {
        if (Target is null || !Matrix3x2.Invert(Node.Parent?.ToWorldMatrix ?? Matrix3x2.Identity, out var toParent))
            return;

        // Siblings are measured directly, which holds even while an opening popup is scaled to nothing.
        var isSibling = Target.Node.Parent == Node.Parent;
        var box =
            Target.Bounds.Transform(isSibling ? Target.Node.ToParentMatrix : Target.Node.ToWorldMatrix * toParent);
        var point = box.At(Point);
        if (Padding is { } padding && Node.Widget is { } own)
        {
            own.Size = Vector2.Max(MinSize, box.Size + padding * 2);
            point = Rect.Around(box.Center, own.Size).At(own.Pivot);
        }

        if (Node.LocalPosition != point + Offset)
            Node.LocalPosition = point + Offset;
    }

    protected override void OnLateUpdate() => Follow();
}
