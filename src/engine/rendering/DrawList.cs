using System.Runtime.InteropServices;
using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>
/// Puts what a camera shows in order, back to front: by panel depth, then by node order, then as the tree lies.
/// Drawing and touching use the same order, so what looks on top is on top.
/// </summary>
internal sealed partial class DrawList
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
}
