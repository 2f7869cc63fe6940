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

    private List<DrawItem> _items = [];

    // The items again, as the kept runs are put back in place of the ones that stand for them.
    private List<DrawItem> _spread = [];

    // The kept nodes that the last walks for drawing met, with what they found below them.
    private readonly List<KeptRun> _kept = [];
    private static int _runs;

    // For touches, the panels above the areas, each with the index of the next one up or -1. Whether and where they
    // clip is looked at when a point is touched, so that the list holds for as long as nothing is rearranged.
    private readonly List<(Panel Panel, int Above)> _panelsAbove = [];
    private Camera _camera = null!;
    private bool _isTouch;
    private bool _seesAll;
    private int _panels;
    private int _sequence;

    // The kept node whose items this walk notes, if any, and whether it took any kept run without walking it.
    private KeptRun? _noting;
    private bool _hasTaken;

    // How many nodes this walk for drawing has met on layers that the camera sees.
    private int _seen;

    /// <summary>How many walks of the tree have looked for touch areas.</summary>
    internal static int TouchWalks { get; private set; }

    /// <summary>How many nodes the walks for drawing have visited.</summary>
    internal static int NodesWalked { get; private set; }

    /// <summary>How many nodes the walks for touches have visited.</summary>
    internal static int NodesWalkedForTouches { get; private set; }

    // The first of the gathered items that is not hidden by one above it.
    private int _hidden;

    /// <summary>What the last call collected, in order.</summary>
    public ReadOnlySpan<DrawItem> Gathered => CollectionsMarshal.AsSpan(_items);

    /// <summary>The visible widgets. The span is valid until the next call.</summary>
    public ReadOnlySpan<DrawItem> Widgets(Camera camera) => Collect(camera, isTouch: false);

    /// <summary>
    /// Every enabled touch area on any layer, wherever it lies, in the order of the camera's panels: one walk for all
    /// cameras, each of which takes those on its own layers. <see cref="Reaches"/> tells which hold a point. The span
    /// is valid until the next call.
    /// </summary>
    public ReadOnlySpan<DrawItem> TouchAreasOnAllLayers(Camera camera) =>
        Collect(camera, isTouch: true, seesAll: true);

    /// <summary>
    /// Whether a touch at a world point within the camera's view reaches an area of
    /// <see cref="TouchAreasOnAllLayers"/>: the point lies in the area and in every panel above it that clips, as they
    /// lie now.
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
        _kept.Clear();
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
                if (end - i == keep.Collected
                    && keep.TryDraw(painter, items[i..end], RunOf(keep), camera, toPixels, view))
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

        // Upright pictures go to the GL in runs, and so do turned ones of one sheet: the balls rolling in the field,
        // which one by one cost a call each. So do the tiles of an upright tiled picture, such as the field's dead line.
        if (!isCut && widget is Image image
            && (image.PlainPicture(out var box, out var share, out var isMirrored) is { } picture
                ? painter.AddToRun(picture, share, box, isMirrored, toWidget, item.Tint * widget.Color)
                    || (share == Whole && !isMirrored && painter.AddTurnedToRun(
                        picture, box, Painter.ToCanvas(toWidget), item.Tint * widget.Color, Painter.IsTurned(toWidget)))
                : image.AddTilesToRun(painter, toWidget, item.Tint * widget.Color)))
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

    private ReadOnlySpan<DrawItem> Collect(Camera camera, bool isTouch, bool seesAll = false)
    {
        (_camera, _isTouch, _seesAll, _panels, _sequence, _hasTaken) = (camera, isTouch, seesAll, 0, 0, false);

        // A walk for touches counts too, so that a change made after it is stamped later than the walk.
        Scene.DrawWalks++;
        if (isTouch)
            TouchWalks++;
        _items.Clear();
        _panelsAbove.Clear();
        foreach (var kept in _kept)
            kept.IsMet &= isTouch;

        var top = new DrawItem { Tint = Color.White, Clip = camera.View, PanelAbove = -1 };
        foreach (var root in Scene.RootList)
            Visit(root, top);

        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort();
        if (_hasTaken)
            items = SpreadKeptRuns(items);
        if (!isTouch)
            ForgetUnmet();
        return items;
    }

    /// <summary>
    /// Lets go of the widgets of the kept nodes that the walk did not meet, and of the destroyed ones. A node that
    /// comes and goes, such as a bubble, keeps its place in the list, so that its return costs nothing new.
    /// </summary>
    private void ForgetUnmet()
    {
        foreach (var kept in _kept)
        {
            if (!kept.IsMet)
                (kept.MayTakeAgain, kept.Camera) = (false, null);
            if (!kept.IsMet && kept.Items.Count > 0)
                kept.Items.Clear();
        }

        _kept.RemoveAll(kept => kept.Keep.IsDestroyed);
    }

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

    /// <summary>
    /// Takes the items that the last walk found below a kept node again when nothing there has changed since and
    /// they are found under the same, in the same camera; else walks the node and notes what it finds.
    /// </summary>
    private void VisitKept(Node node, Keep keep, DrawItem item)
    {
        var kept = KeptOf(keep);
        if (kept is not null && TakeAgain(kept, node, keep, item))
            return;

        if (kept is null)
            _kept.Add(kept = new KeptRun(keep));
        kept.MayTakeAgain = node.Widget is not Figure && node.Widget?.IsSettled != false;
        kept.FollowsView = node.Panel is not { IsClipping: true, Enabled: true };
        (kept.From, kept.Place, kept.Camera, kept.Mask, kept.View) =
            (item, node.ToWorldMatrix, _camera, _camera.Mask, _camera.View);
        (kept.HoldsAll, kept.Walk, kept.Run, kept.IsMet) = (keep.HoldsAll, Scene.DrawWalks, ++_runs, true);
        (item.Keep, keep.Collected) = (keep, 0);
        var (start, first) = (_items.Count, _sequence);
        _noting = kept;
        VisitInside(node, item);
        _noting = null;

        kept.Items.Clear();
        if (!kept.MayTakeAgain)
            return;

        kept.Items.AddRange(CollectionsMarshal.AsSpan(_items)[start..]);
        var noted = CollectionsMarshal.AsSpan(kept.Items);
        noted.Sort();
        foreach (ref var each in noted)
            each.Sequence -= first;
    }

    private bool TakeAgain(KeptRun kept, Node node, Keep keep, in DrawItem item)
    {
        var view = _camera.View;
        if (!kept.MayTakeAgain || node.ChangedIn > kept.Walk || kept.Camera != _camera || kept.Mask != _camera.Mask
            || kept.HoldsAll != keep.HoldsAll || node.ToWorldMatrix != kept.Place || !IsSameAbove(item, kept.From))
            return false;

        // Taking all, a moving keep's widgets are the same wherever the view is; their clip is the view's, if no
        // panel below clips.
        var isSameClip = item.Clip == kept.From.Clip;
        var followsView = kept.HoldsAll && kept.FollowsView && !item.Clip.IsEmpty && !kept.From.Clip.IsEmpty;
        if (!isSameClip && !followsView)
            return false;

        // The keep reads a moving picture's clip as none where it is the view's.
        var isSameRun = keep.Moves
            ? isSameClip && view == kept.View || followsView && kept.From.Clip == kept.View && item.Clip == view
            : isSameClip;
        if (!isSameRun)
            kept.Run = ++_runs;
        (kept.From, kept.View, kept.IsMet, keep.Collected) = (item, view, true, kept.Items.Count);
        if (kept.Items.Count > 0)
        {
            // One item stands for the run in the sort, in the place of the run's first.
            var first = kept.Items[0];
            _items.Add(first with
            {
                Component = keep,
                Keep = keep,
                Panel = item.Panel,
                Clip = item.Clip,
                Sequence = _sequence + first.Sequence,
            });
            _sequence += kept.Items.Count;
            _hasTaken = true;
        }

        return true;
    }

    /// <summary>Whether a kept node inherits the same as when its run was noted, but for its clip and panel.</summary>
    private static bool IsSameAbove(in DrawItem item, in DrawItem noted) =>
        item.Tint == noted.Tint && item.Layer == noted.Layer && item.Depth == noted.Depth && item.Order == noted.Order
        && item.IsInFigure == noted.IsInFigure && item.PanelAbove == noted.PanelAbove;

    /// <summary>
    /// Puts each kept run in the place of the item that stands for it. The run holds together in the sort unless
    /// something else sorts between its first and last items, in which case all are sorted again.
    /// </summary>
    private Span<DrawItem> SpreadKeptRuns(Span<DrawItem> items)
    {
        _spread.Clear();
        CollectionsMarshal.SetCount(_spread, _sequence);
        var spread = CollectionsMarshal.AsSpan(_spread);
        var (isMixed, end) = (false, 0);
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Component is not Keep keep)
            {
                spread[end++] = items[i];
                continue;
            }

            var kept = KeptOf(keep)!;
            var (start, from) = (items[i].Sequence - kept.Items[0].Sequence, items[i]);
            var run = spread.Slice(end, kept.Items.Count);
            CollectionsMarshal.AsSpan(kept.Items).CopyTo(run);
            end += run.Length;
            foreach (ref var each in run)
            {
                (each.Sequence, each.Panel) = (start + each.Sequence, from.Panel);
                if (kept.FollowsView)
                    each.Clip = from.Clip;
            }

            isMixed |= i + 1 < items.Length && items[i + 1].CompareTo(run[^1]) < 0;
        }

        (_items, _spread) = (_spread, _items);
        if (isMixed)
            spread.Sort();
        return spread;
    }

    /// <summary>The number of the run of a kept node's items that this list found last.</summary>
    private int RunOf(Keep keep) => KeptOf(keep)?.Run ?? 0;

    private KeptRun? KeptOf(Keep keep)
    {
        foreach (var kept in _kept)
        {
            if (kept.Keep == keep)
                return kept;
        }

        return null;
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
        _items.Add(item with { Component = component, Sequence = _sequence++ });
    }
}
