namespace BloomDrop.Engine;

/// <summary>
/// The touch areas that one camera shows, in order, made at the first touch and kept for as long as the tree is
/// arranged as it was. Touches are asked for several times a frame, by the pointers and by scripts, and each walk of
/// a large tree costs. Moving needs no new list: where an area and the panels that clip it lie is looked at when a
/// point is touched.
/// </summary>
internal sealed class TouchList
{
    private readonly DrawList _list = new();
    private int _madeAt;
    private int _mask;
    private bool _isMade;

    /// <summary>The topmost area that holds a point of the screen, with its panel's depth.</summary>
    public TouchArea? Top(Camera camera, Vector2 screenPoint, out long depth)
    {
        var point = camera.ScreenToWorld(screenPoint);
        var items = camera.View.Contains(point) ? Areas(camera) : [];
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (_list.Reaches(items[i], point))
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
            if (_list.Reaches(items[i], point))
                found.Add(items[i].Component.Node);
        }
    }

    /// <summary>Lets go of the areas, which would keep destroyed nodes alive until the next touch.</summary>
    public void Forget()
    {
        _isMade = false;
        _list.Forget();
    }

    private ReadOnlySpan<DrawItem> Areas(Camera camera)
    {
        if (_isMade && _madeAt == Scene.TreeChanges && _mask == camera.Mask)
            return _list.Gathered;

        (_isMade, _madeAt, _mask) = (true, Scene.TreeChanges, camera.Mask);
        return _list.TouchAreas(camera);
    }
}
