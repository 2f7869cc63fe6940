namespace BloomDrop.Engine;

/// <summary>One pointer's way from its press on a touch area to its release: a click, a drag or neither.</summary>
internal sealed class Gesture(Pointer pointer, TouchArea pressed, Camera camera, List<Node> beneath)
{
    private const float DragDistance = 10;

    // Further than this is no click even when nothing takes the drag: the player is panning what lies beneath.
    private const float ClickDistance = 40;

    // A pressed button shrinks from under a pointer at its edge.
    private const float ReleaseMargin = 24;

    private readonly Vector2 _start = pointer.Position;
    private TouchArea? _dragged;
    private bool _mayClick = true;

    public static Gesture? Begin(Pointer pointer)
    {
        if (TouchArea.At(pointer.Position, out var camera) is not { IsPressed: false } area)
            return null;

        // What lay under the finger when it came down cannot have come over the press since. Cameras draw in their
        // order, so the later ones are above, and any of their areas here take no touches yet.
        var beneath = new List<Node>();
        foreach (var each in Camera.All)
        {
            if (each.Target is null)
                TouchArea.FindAll(each, pointer.Position, beneath);
            if (each == camera)
                break;
        }

        area.Node.GetInParents<ScrollView>()?.Hold();
        area.TouchPoint = camera!.ScreenToWorld(pointer.Position);
        area.Press(true);
        return new Gesture(pointer, area, camera, beneath);
    }

    /// <summary>The press still ends with a release, but it is no click any more.</summary>
    public void Cancel() => _mayClick = false;

    /// <summary>False once the gesture is over.</summary>
    public bool Continue()
    {
        var point = camera.ScreenToWorld(pointer.Position);
        pressed.TouchPoint = point;
        if (pointer.Delta != Vector2.Zero)
            Move(point);
        if (pointer.IsDown)
            return true;

        if (_dragged is { IsDestroyed: false })
            _dragged.SetDragging(false);
        if (!pressed.IsDestroyed)
            pressed.Press(false);
        if (_mayClick && pressed.IsLive && pressed.Holds(point, ReleaseMargin) && !IsCovered())
            pressed.Click();
        return false;
    }

    // A dialog may have opened while the button was held, even in this frame, by another finger's click.
    private bool IsCovered() =>
        TouchArea.At(_start) is { } top && top != pressed && !beneath.Contains(top.Node)
        && top.Holds(pressed.TouchPoint) && IsAbove(top);

    // The pressed area must still be where the press began, as a list that was scrolled is not; but a button held at
    // its edge has shrunk from under the finger, and shows what lies beneath it there, and is still there.
    private bool IsAbove(TouchArea top) => top.Node.GetInParents<Panel>() != pressed.Node.GetInParents<Panel>()
        && pressed.Holds(camera.ScreenToWorld(_start), ReleaseMargin);

    private void Move(Vector2 point)
    {
        var distance = Vector2.Distance(pointer.Position, _start);
        if (_dragged is null && distance > DragDistance && pressed.IsLive)
        {
            _dragged = FindDragTaker(point - camera.ScreenToWorld(_start));
            _dragged?.SetDragging(true);
        }

        _mayClick &= _dragged is null && distance <= ClickDistance;
        if (_dragged is { IsLive: true })
            _dragged.Drag(point - camera.ScreenToWorld(pointer.Position - pointer.Delta));
    }

    private TouchArea? FindDragTaker(Vector2 direction)
    {
        for (var node = pressed.Node; node is not null; node = node.Parent)
        {
            if (node.TouchArea is { Enabled: true } area && (area == pressed || area is ScrollView)
                && area.TakesDrag(direction))
                return area;
        }

        return null;
    }
}
