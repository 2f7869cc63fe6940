namespace BloomDrop.Engine;

// The walk of the tree, which finds what a camera shows, or the touch areas, with what each inherits from above.
internal sealed partial class DrawList
{
    private static Widget? MaskOf(Figure figure) =>
        figure.MaskInteraction != MaskInteraction.None
        && figure.Node.Parent?.GetInParents<Mask>() is { Enabled: true, Node.Widget: { Enabled: true } shape }
            ? shape
            : null;

    private void Visit(Node node, in DrawItem above)
    {
        // A faded area still takes touches, or a popup would let them through while it fades in.
        if (!node.IsActive || (node.Alpha < Invisible && !_isTouch))
            return;
        if (node.ChildList.Count == 0 && node.Widget is null && node.TouchArea is null)
            return;

        // Unchanged since a walk for touches found no area in it, such as the village's tile marks, a subtree is not
        // walked for touches again.
        if (_isTouch && node.ChangedIn <= node.TouchlessAt)
            return;

        // Nor, for drawing, one that lies wholly on layers that the camera does not see, such as the village for the
        // screens' camera: a layer inherited from above may change without a change below.
        var unseen = node.Unseen;
        if (!_isTouch && node.ChangedIn <= unseen.Walk && unseen == (unseen.Walk, above.Layer, _camera, _camera.Mask))
            return;

        var seen = _seen;
        if (!_isTouch && _camera.Sees(node.OwnLayer ?? above.Layer))
            _seen++;

        // A leaf that draws nothing, such as a ball's empty hat, costs the walk nothing more, unless a kept node above
        // notes what lies below it: one that is blank now may draw later without a change that the node would see.
        if (!_isTouch && _noting is null && node.ChildList.Count == 0 && node.TouchArea is null && node.Keep is null
            && node.Widget is { Enabled: false } or { IsBlank: true })
            return;

        if (!_isTouch)
            NodesWalked++;
        else
            NodesWalkedForTouches++;
        var item = Inherit(node, above);
        if (!_isTouch && item.Keep is null && node.Keep is { Enabled: true } keep)
        {
            VisitKept(node, keep, item);
            NoteIfUnseen(node, above, seen);
            return;
        }

        if (_noting is { } noting)
        {
            noting.MayTakeAgain &= node.Panel is not { IsSorted: true } && node.Widget is not Figure
                && node.Widget?.IsSettled != false;
            noting.FollowsView &= node.Panel is not { IsClipping: true, Enabled: true };
        }

        var found = _items.Count;
        VisitInside(node, item);
        if (_isTouch && _items.Count == found && !_camera.View.IsEmpty)
            node.TouchlessAt = Scene.DrawWalks;
        NoteIfUnseen(node, above, seen);
    }

    /// <summary>Notes, if so, that the walk found nothing on or below the node that the camera sees.</summary>
    private void NoteIfUnseen(Node node, in DrawItem above, int seen)
    {
        if (!_isTouch && _seen == seen)
            node.Unseen = (Scene.DrawWalks, above.Layer, _camera, _camera.Mask);
    }

    private void VisitInside(Node node, in DrawItem item)
    {
        if (_seesAll || _camera.Sees(item.Layer))
            AddOwn(node, item);

        var inside = item;
        if (_isTouch && node.Panel is { } anyPanel)
        {
            _panelsAbove.Add((anyPanel, item.PanelAbove));
            inside.PanelAbove = _panelsAbove.Count - 1;
        }
        else if (!_isTouch && node.Panel is { IsClipping: true, Enabled: true } panel)
        {
            inside.Clip = item.Clip.Intersect(panel.ClipRect.Transform(node.ToWorldMatrix));
        }

        if (inside.Clip.IsEmpty)
            return;

        // A fading, shaded or masked figure is flattened first, so that its layers do not show through one another.
        var mask = node.Widget is Figure masked ? MaskOf(masked) : null;
        var isGroup = node.Widget is Figure figure && (item.Tint.A < 1 || figure.Shade != Color.Black || mask is not null)
            && !_isTouch && _camera.Sees(item.Layer);
        inside.IsInFigure |= node.Widget is Figure;
        if (isGroup)
        {
            Add(node.Widget!, item);
            inside.Tint = Color.White;
        }

        foreach (var child in node.ActiveChildList)
            Visit(child, inside);
        if (isGroup)
            Add(node.Widget!, item with { EndsFigure = true, Mask = mask });
    }

    private DrawItem Inherit(Node node, in DrawItem above)
    {
        var item = above;
        item.Layer = node.OwnLayer ?? above.Layer;
        item.Tint = (above.Tint * node.Tint * node.StateTint).Fade(node.Alpha);
        if (above.IsInFigure)
            return item;

        if (node.Panel is { IsSorted: true } panel)
        {
            item.Depth = ((long)panel.SortingOrder << 32) + panel.Depth;
            item.Panel = ++_panels;
            item.Order = 0;
            item.Clip = _camera.View;
            item.PanelAbove = -1;
        }
        else if (above.Panel == 0)
        {
            item.Depth += node.Order;
        }
        else
        {
            item.Order += node.Order;
        }

        return item;
    }

    private void AddOwn(Node node, in DrawItem item)
    {
        if (_isTouch)
        {
            if (node.TouchArea is { Enabled: true } area)
                Add(area, item);
        }
        else if (node.Widget is { Enabled: true, IsBlank: false } widget
            && (widget.WorldReach.Overlaps(item.Clip) || item.Keep is { HoldsAll: true }))
        {
            Add(widget, item);
        }
    }

    private void Add(Component component, in DrawItem item)
    {
        if (item.Keep is { } keep)
            keep.Collected++;
        _items.Add(item with { Component = component, Sequence = _sequence++ });
    }
}
