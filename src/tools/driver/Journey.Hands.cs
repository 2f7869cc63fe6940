namespace BloomDrop.Driver;

public sealed partial class Journey
{
    private const float TapPatience = 8;
    private const int DragFrames = 12;
    private const int MaxScrolls = 200;

    private static readonly Vector2[] TapSpots =
        [Pivot.Center, new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.05f, 0.05f)];

    /// <summary>Where a node is on the screen.</summary>
    public static Vector2 PlaceOf(Node node) => CameraOf(node).WorldToScreen(node.Position);

    /// <summary>
    /// Taps the button of that node name or that text; "Slot/Buy" is a "Buy" somewhere below a "Slot". It waits for
    /// the button, scrolls to it if need be, and fails if it stays covered.
    /// </summary>
    public Journey Tap(string name) => Tap(() => Named(name), $"'{name}'");

    /// <summary>Taps the first script of that type that fits, or the button of the given name within it.</summary>
    public Journey Tap<T>(Func<T, bool>? fits = null, string? name = null) where T : Component => Tap(
        () => Scene.FindAll<T>().Where(fits ?? (_ => true)).SelectMany(script => AreasOf(script.Node, name)),
        $"a {typeof(T).Name} {name}");

    public Journey Tap(Node node, string? name = null) => Tap(() => AreasOf(node, name), $"{node} {name}");

    public Journey TapAt(Vector2 point) => Press(point).Release().Settle();

    public bool CanTap(string name) => Named(name).Any(area => FreeSpot(area) is not null);

    /// <summary>Where a finger would tap the button of that name, if one is shown and uncovered.</summary>
    public static Vector2? SpotToTap(string name) =>
        Named(name).Select(FreeSpot).FirstOrDefault(spot => spot is not null);

    public Journey Press(Vector2 point) => Send(InputEvent.Move(point)).Send(InputEvent.Down(point));

    public Journey Release() => Send(InputEvent.Up(Input.Pointer.Position));

    /// <summary>Moves the pointer there over a few frames, pressed or not, and rests it.</summary>
    public Journey MoveTo(Vector2 point)
    {
        var from = Input.Pointer.Position;
        for (var i = 1; i <= DragFrames; i++)
            Send(InputEvent.Move(Vector2.Lerp(from, point, (float)i / DragFrames)));
        return Step(DragFrames / 2);
    }

    public Journey Drag(Vector2 from, Vector2 to) => Press(from).MoveTo(to).Release().Settle();

    public Journey Hold(Vector2 point, float seconds) => Press(point).Wait(seconds).Release().Settle();

    public Journey Wheel(Vector2 point, float notches) =>
        Send(InputEvent.Move(point)).Send(InputEvent.Wheel(notches)).Settle();

    public Journey Back() => PressKey(Key.Escape).Settle();

    public Journey PressKey(Key key) => Send(InputEvent.KeyDown(key)).Send(InputEvent.KeyUp(key));

    /// <summary>Taps a text field and replaces what it holds.</summary>
    public Journey Type(string text, string? fieldName = null)
    {
        if (Scene.Find<TextField>() is not { HasFocus: true } || fieldName is not null)
            Tap<TextField>(field => fieldName is null || field.Node.Name == fieldName);

        return ClearField().Send(InputEvent.Typed(text)).Settle();
    }

    /// <summary>Rubs out what the text field with the focus holds.</summary>
    public Journey ClearField()
    {
        var field = Scene.FindAll<TextField>().Single(field => field.HasFocus);
        for (var left = field.Value.Length; left > 0; left--)
            PressKey(Key.Backspace);
        return this;
    }

    /// <summary>One event and one frame.</summary>
    public Journey Send(InputEvent input)
    {
        Input.Send(input);
        return Step();
    }

    private static Camera CameraOf(Node node) =>
        Camera.Showing(node) ?? throw new JourneyException($"No camera shows {node}.");

    private static IEnumerable<TouchArea> Named(string name) =>
        Scene.FindAll<TouchArea>().Where(area => area.IsLive && IsNamed(area, name));

    private static IEnumerable<TouchArea> AreasOf(Node node, string? name) =>
        node.GetAllInChildren<TouchArea>(includeInactive: false).Where(area => name is null || IsNamed(area, name));

    private static bool IsNamed(TouchArea area, string name)
    {
        if (area is Button
            && area.Node.GetAllInChildren<Label>(includeInactive: false).Exists(label => label.Text == name))
            return true;

        var names = new Stack<string>(name.Split('/'));
        if (area.Node.Name != names.Pop())
            return false;

        for (var node = area.Node.Parent; node is not null && names.Count > 0; node = node.Parent)
        {
            if (node.Name == names.Peek())
                names.Pop();
        }

        return names.Count == 0;
    }

    internal static Vector2 SpotOf(TouchArea area, Vector2 share) =>
        CameraOf(area.Node).WorldToScreen(area.Node.ToWorld(area.Bounds.At(share)));

    private static Vector2? FreeSpot(TouchArea area) => Camera.Showing(area.Node) is null
        ? null
        : TapSpots.Select(share => (Vector2?)SpotOf(area, share))
            .FirstOrDefault(spot => TouchArea.At(spot!.Value) == area);

    private Journey Tap(Func<IEnumerable<TouchArea>> candidates, string what)
    {
        for (var frames = 0; frames < TapPatience * Time.FramesPerSecond; frames++)
        {
            var areas = candidates().ToList();
            if (areas.Select(FreeSpot).FirstOrDefault(spot => spot is not null) is { } free)
                return TapAt(free);
            if (!areas.Exists(ScrollTo))
                Step();
        }

        var covered = candidates().FirstOrDefault();
        throw Failure(covered is null
            ? $"There is no {what} to tap."
            : $"{what} is off the screen or covered by {TouchArea.At(SpotOf(covered, Pivot.Center))?.Node}.");
    }

    /// <summary>Turns the wheel until an area of a list is in view; false if that did not help.</summary>
    private bool ScrollTo(TouchArea area)
    {
        if (area.Node.Parent?.GetInParents<ScrollView>() is not { } list)
            return false;

        var window = SpotOf(list, Pivot.Center);
        for (var turns = 0; turns < MaxScrolls && TouchArea.At(window)?.Node.IsInside(list.Node) == true; turns++)
        {
            var offset = SpotOf(area, Pivot.Center) - window;
            var notches = Math.Clamp((list.Direction == Direction.Horizontal ? -offset.X : offset.Y) / 200, -4, 4);
            Send(InputEvent.Move(window)).Send(InputEvent.Wheel(notches)).Until(() => !list.IsMoving, "a list to stop");
            if (FreeSpot(area) is not null)
                return true;
            if (Vector2.Distance(SpotOf(area, Pivot.Center) - window, offset) < 1)
                break;
        }

        return false;
    }
}
