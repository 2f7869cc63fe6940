using System.Runtime.InteropServices;
using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>
/// Puts what a camera shows in order, back to front: by panel depth, then by node order, then as the tree lies.
/// Drawing and touching use the same order, so what looks on top is on top.
/// </summary>
internal sealed class DrawList
{
    private const float Invisible = 0.004f;

    private static readonly SKRect Whole = new(0, 0, 1, 1);

    private readonly List<DrawItem> _items = [];

    // For touches, the panels above the areas, each with the index of the next one up or -1. Whether and where they
    // clip is looked at when a point is touched, so that the list holds for as long as nothing is rearranged.
    private readonly List<(Panel Panel, int Above)> _panelsAbove = [];
    private Camera _camera = null!;
    private bool _isTouch;
    private int _panels;

    /// <summary>How many walks of the tree have looked for touch areas.</summary>
    internal static int TouchWalks { get; private set; }

    // The first of the gathered items that is not hidden by one above it.
    private int _hidden;

    /// <summary>What the last call collected, in order.</summary>
    public ReadOnlySpan<DrawItem> Gathered => CollectionsMarshal.AsSpan(_items);

    /// <summary>The visible widgets. The span is valid until the next call.</summary>
    public ReadOnlySpan<DrawItem> Widgets(Camera camera) => Collect(camera, isTouch: false);

    /// <summary>
    /// Every enabled touch area that the camera shows, wherever it lies; <see cref="Reaches"/> tells which hold a
    /// point. The span is valid until the next call.
    /// </summary>
    public ReadOnlySpan<DrawItem> TouchAreas(Camera camera) => Collect(camera, isTouch: true);

    /// <summary>
    /// Whether a touch at a world point within the camera's view reaches an area of <see cref="TouchAreas"/>: the
    /// point lies in the area and in every panel above it that clips, as they lie now.
    /// </summary>
    public bool Reaches(in DrawItem item, Vector2 point)
    {
        if (!((TouchArea)item.Component).Holds(point))
            return false;

        for (var i = item.PanelAbove; i >= 0; i = _panelsAbove[i].Above)
        {
            if (_panelsAbove[i].Panel is { IsClipping: true, Enabled: true } panel
                && !panel.ClipRect.Transform(panel.Node.ToWorldMatrix).Contains(point))
                return false;
        }

        return true;
    }

    public void Draw(Camera camera, Painter painter)
    {
        Gather(camera);
        DrawGathered(camera, painter);
    }

    /// <summary>
    /// Collects what the camera shows, for <see cref="DrawGathered"/>, and finds the topmost widget that hides all
    /// beneath it. True when that widget fills the camera's whole frame, so that cameras drawn before show nothing.
    /// </summary>
    public bool Gather(Camera camera)
    {
        var items = Widgets(camera);
        var view = camera.View;
        _hidden = 0;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (Hides(items[i], view))
            {
                _hidden = i;
                return true;
            }
        }

        return false;
    }

    /// <summary>Lets go of what was gathered.</summary>
    public void Forget()
    {
        _items.Clear();
        _panelsAbove.Clear();
        _hidden = 0;
    }

    /// <summary>Draws what <see cref="Gather"/> collected, leaving out what lies under a widget that hides it.</summary>
    public void DrawGathered(Camera camera, Painter painter)
    {
        var canvas = painter.Canvas;
        var toPixels = camera.ToScreen * painter.Base;
        var view = camera.View;
        var saved = canvas.Save();
        painter.Enter(painter.Base);
        canvas.ClipRect(Painter.Flip(camera.Frame));
        if (camera.Background.A > 0)
            canvas.DrawPaint(Painter.Fill(camera.Background));

        var items = CollectionsMarshal.AsSpan(_items);
        CountKept(items);
        var oneByOne = 0;
        for (var i = _hidden; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (i >= oneByOne && item.Keep is { } keep && painter.MayKeep)
            {
                // A node's widgets are kept together only when nothing else is drawn between them.
                var end = i + 1;
                while (end < items.Length && items[end].Keep == keep)
                    end++;
                if (end - i == keep.Collected && keep.TryDraw(painter, items[i..end], camera, toPixels, view))
                {
                    i = end - 1;
                    continue;
                }

                oneByOne = end;
            }

            if (item.Component is not Figure figure)
            {
                DrawWidget(painter, item, toPixels, view);
            }
            else if (item.EndsFigure)
            {
                painter.EndRun();
                if (item.Mask is { } mask)
                    CutByMask(painter, mask, figure.MaskInteraction, toPixels, view);
                canvas.Restore();
            }
            else
            {
                painter.EndRun();
                painter.Enter(toPixels);
                painter.BeginGroup(item.Tint, figure.Shade, Painter.Flip(item.Clip));
            }
        }

        painter.EndRun();
        canvas.RestoreToCount(saved);
    }

    /// <param name="view">What the camera shows, to which the canvas is clipped already.</param>
    internal static void DrawWidget(Painter painter, in DrawItem item, Matrix3x2 toPixels, Rect view)
    {
        var widget = (Widget)item.Component;
        var reach = widget.WorldReach;

        // Outside any clipping panel the clip is the camera's view, which the canvas already keeps to.
        var isCut = item.Clip.Union(reach) != item.Clip && item.Clip.Union(view) != item.Clip;
        var toWidget = widget.IsInWorldSpace ? toPixels : widget.Node.ToWorldMatrix * toPixels;
        if (!isCut && widget is Image image
            && image.PlainPicture(out var box, out var share, out var isMirrored) is { } picture
            && painter.AddToRun(picture, share, box, isMirrored, toWidget, item.Tint * widget.Color))
            return;

        painter.EndRun();
        if (isCut)
        {
            painter.Canvas.Save();
            painter.Enter(toPixels);
            painter.Canvas.ClipRect(Painter.Flip(item.Clip));
        }

        painter.Enter(toWidget);
        painter.Inherited = item.Tint;
        widget.Draw(painter, item.Tint * widget.Color);
        if (isCut)
            painter.Canvas.Restore();
    }

    /// <summary>
    /// Counts each kept node's widgets among these again. Every camera's walk counts them afresh, and the cameras are
    /// all gathered before any is drawn, so the count left is that of the last one gathered: a kept node that another
    /// camera does not see would otherwise never match it, and be drawn widget by widget every frame.
    /// </summary>
    private static void CountKept(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Keep is { } keep)
                keep.Collected = 0;
        }

        foreach (ref readonly var item in items)
        {
            if (item.Keep is { } keep)
                keep.Collected++;
        }
    }

    /// <summary>
    /// Whether the widget draws an opaque picture, upright and whole, over all of the view: a screen's backdrop. What
    /// lies beneath it then needs neither drawing nor, if kept, checking.
    /// </summary>
    private static bool Hides(in DrawItem item, Rect view)
    {
        // A figure's parts are drawn into its layer, whose tint and shade they do not carry.
        if (item.IsInFigure || item.EndsFigure || item.Component is not Image image)
            return false;
        if ((item.Tint * image.Color).A < 1 || !item.Clip.Covers(view))
            return false;
        if (image.PlainPicture(out _, out var share, out _) is not { IsOpaque: true } || share != Whole)
            return false;

        var toWorld = image.IsInWorldSpace ? Matrix3x2.Identity : image.Node.ToWorldMatrix;
        return toWorld.M12 == 0 && toWorld.M21 == 0 && image.Bounds.Transform(toWorld).Covers(view);
    }

    /// <summary>Keeps what has been drawn into the figure's layer only where the mask's picture is, or is not.</summary>
    private static void CutByMask(Painter painter, Widget mask, MaskInteraction interaction, Matrix3x2 toPixels, Rect view)
    {
        var blend = interaction == MaskInteraction.VisibleOutsideMask ? SKBlendMode.DstOut : SKBlendMode.DstIn;
        using var paint = new SKPaint { BlendMode = blend };
        painter.Canvas.SaveLayer(paint);
        DrawWidget(painter, new DrawItem { Component = mask, Tint = Color.White, Clip = view }, toPixels, view);
        painter.EndRun();
        painter.Canvas.Restore();
    }

    private static Widget? MaskOf(Figure figure) =>
        figure.MaskInteraction != MaskInteraction.None
        && figure.Node.Parent?.GetInParents<Mask>() is { Enabled: true, Node.Widget: { Enabled: true } shape }
            ? shape
            : null;

    private ReadOnlySpan<DrawItem> Collect(Camera camera, bool isTouch)
    {
        (_camera, _isTouch, _panels) = (camera, isTouch, 0);
        if (isTouch)
            TouchWalks++;
        _items.Clear();
        _panelsAbove.Clear();
        var top = new DrawItem { Tint = Color.White, Clip = camera.View, PanelAbove = -1 };
        foreach (var root in Scene.RootList)
            Visit(root, top);

        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort();
        return items;
    }

    private void Visit(Node node, in DrawItem above)
    {
        // A faded area still takes touches, or a popup would let them through while it fades in.
        if (!node.IsActive || (node.Alpha < Invisible && !_isTouch))
            return;
        if (node.ChildList.Count == 0 && node.Widget is null && node.TouchArea is null)
            return;

        var item = Inherit(node, above);
        if (!_isTouch && item.Keep is null && node.Keep is { Enabled: true } keep)
            (item.Keep, keep.Collected) = (keep, 0);
        if (_camera.Sees(item.Layer))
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

        foreach (var child in node.ChildList)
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
        _items.Add(item with { Component = component, Sequence = _items.Count });
    }
}
