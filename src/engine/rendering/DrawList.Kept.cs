using System.Runtime.InteropServices;

namespace BloomDrop.Engine;

// Kept nodes: the items that a walk found below one, taken again while nothing there has changed.
internal sealed partial class DrawList
{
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
}
