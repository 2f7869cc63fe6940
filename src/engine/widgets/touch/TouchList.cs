using System.Runtime.InteropServices;

namespace BloomDrop.Engine;

/// <summary>
/// The touch areas that one camera shows, in order, made at the first touch and kept for as long as the tree is
/// arranged as it was. Touches are asked for several times a frame, by the pointers and by scripts, and each walk of
/// a large tree costs. Moving needs no new list: where an area and the panels that clip it lie is looked at when a
/// point is touched.
/// </summary>
/// <remarks>
/// One walk finds the areas on every layer, and each camera takes those on its own layers from it: a press that no
/// area of the screen above takes goes on to the village beneath, which would otherwise walk the whole tree again.
/// </remarks>
internal sealed class TouchList
{
    private static readonly DrawList Walk = new();
    private static int _walkedAt;
    private static bool _isWalked;

    private readonly List<DrawItem> _areas = [];
    private int _madeAt;
    private int _mask;
    private bool _isMade;

    static TouchList() => Runtime.OnReset(ForgetWalk);

    /// <summary>The topmost area that holds a point of the screen, with its panel's depth.</summary>
    public TouchArea? Top(Camera camera, Vector2 screenPoint, out long depth)
    {
        var point = camera.ScreenToWorld(screenPoint);
        var items = camera.View.Contains(point) ? Areas(camera) : [];
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (Walk.Reaches(items[i], point))
            {
                depth = items[i].Depth;
                return (TouchArea)items[i].Component;
            }
        }

        depth = 0;
        return null;
    }

    /// <summary>Adds the node of every area that holds a point of the screen, topmost first.</summary>
    public void FindAll(Camera camera, Vector2 screenPoint, List<Node> found)
    {
        var point = camera.ScreenToWorld(screenPoint);
        var items = camera.View.Contains(point) ? Areas(camera) : [];
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (Walk.Reaches(items[i], point))
                found.Add(items[i].Component.Node);
        }
    }

    /// <summary>Lets go of the areas, which would keep destroyed nodes alive until the next touch.</summary>
    public void Forget()
    {
        _isMade = false;
        _areas.Clear();
    }

    /// <summary>Lets go of the areas that the last walk found for all cameras.</summary>
    public static void ForgetWalk()
    {
        _isWalked = false;
        Walk.Forget();
    }

    private ReadOnlySpan<DrawItem> Areas(Camera camera)
    {
        if (_isMade && _madeAt == Scene.TreeChanges && _mask == camera.Mask)
            return CollectionsMarshal.AsSpan(_areas);

        // In the walk's order: the same as this camera's own walk would sort them in.
        (_isMade, _madeAt, _mask) = (true, Scene.TreeChanges, camera.Mask);
        _areas.Clear();
        foreach (ref readonly var item in AllAreas(camera))
        {
            if (camera.Sees(item.Layer))
                _areas.Add(item);
        }

        return CollectionsMarshal.AsSpan(_areas);
    }

    private static ReadOnlySpan<DrawItem> AllAreas(Camera camera)
    {
        if (_isWalked && _walkedAt == Scene.TreeChanges)
            return Walk.Gathered;

        (_isWalked, _walkedAt) = (true, Scene.TreeChanges);
        return Walk.TouchAreasOnAllLayers(camera);
    }
}
