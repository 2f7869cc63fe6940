namespace BloomDrop.Engine;

/// <summary>Hands the pointers' presses, drags and hovering to the touch areas, before the frame's updates.</summary>
internal static class TouchRouter
{
    private static readonly Gesture?[] Gestures = new Gesture?[Input.MaxPointers];
    private static TouchArea? _hovered;
    private static bool _isHoverDue;

    static TouchRouter() => Runtime.OnReset(() =>
    {
        Array.Clear(Gestures);
        (_hovered, _isHoverDue) = (null, false);
    });

    public static void Route()
    {
        for (var id = 0; id < Gestures.Length; id++)
        {
            var pointer = Input.Pointers[id];
            if (pointer.WasPressed)
                Gestures[id] = Gesture.Begin(pointer);
            else if (Gestures[id]?.Continue() == false)
                Gestures[id] = null;
        }

        // A release may have opened a screen under the pointer. What it hovers there is looked up on the next frame,
        // so that the frame which makes the screen does not also walk the new tree for touches.
        var mouse = Input.Pointer;
        if (_isHoverDue || (!mouse.IsDown && mouse.Delta != Vector2.Zero))
            Hover(TouchArea.At(mouse.Position));
        _isHoverDue = mouse.WasReleased;
        if (Input.WasPressed(Key.MouseRight))
            TouchArea.At(mouse.Position)?.OnRightClick.Raise();
        if (Input.Wheel != 0)
            TouchArea.At(mouse.Position)?.Node.GetInParents<ScrollView>()?.Roll(Input.Wheel);
    }

    /// <summary>No press that is under way may end in a click, as when the window loses the focus.</summary>
    public static void Cancel()
    {
        foreach (var gesture in Gestures)
            gesture?.Cancel();
    }

    private static void Hover(TouchArea? area)
    {
        if (area == _hovered)
            return;

        if (_hovered is { IsDestroyed: false })
            _hovered.Hover(false);
        _hovered = area;
        area?.Hover(true);
    }
}
