namespace BloomDrop.Engine;

/// <summary>What the player is doing, as of this frame.</summary>
public static class Input
{
    public const int MaxPointers = 5;

    private static readonly Queue<InputEvent> Pending = [];
    private static readonly Latch[] Keys = new Latch[(int)Key.MouseRight + 1];
    private static readonly Pointer[] AllPointers = new Pointer[MaxPointers];
    private static readonly List<Pointer> Touching = [];
    private static int _lastFixedFrame;

    static Input()
    {
        Reset();
        Runtime.OnReset(Reset);
    }

    /// <summary>Raised for each key press, repeat and piece of text, for whoever is being typed into.</summary>
    internal static event Action<InputEvent>? Typed;

    /// <summary>The mouse, which is also the first finger.</summary>
    public static Pointer Pointer => AllPointers[0];

    public static IReadOnlyList<Pointer> Pointers => AllPointers;

    /// <summary>The pointers that are down or have just been lifted. The list is reused.</summary>
    public static IReadOnlyList<Pointer> Touches
    {
        get
        {
            Touching.Clear();
            foreach (var pointer in AllPointers)
            {
                if (pointer.IsDown || pointer.WasReleased)
                    Touching.Add(pointer);
            }

            return Touching;
        }
    }

    /// <summary>No pointer is down or was just lifted, and nothing waits for the next frame.</summary>
    internal static bool IsQuiet => Pending.Count == 0 && Array.TrueForAll(AllPointers, static pointer =>
        !pointer.IsDown && !pointer.WasReleased);

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool IsDown(Key key) => Keys[(int)key].IsDown;

    public static bool WasPressed(Key key) => Keys[(int)key].WasPressed;

    public static bool WasReleased(Key key) => Keys[(int)key].WasReleased;

    /// <summary>Queues an event. A press and its release always land on different frames.</summary>
    public static void Send(InputEvent input)
    {
        if (input.PointerId is >= 0 and < MaxPointers)
            Pending.Enqueue(input);
    }

    internal static bool IsNews(int frame) => Time.IsInFixedStep ? frame > _lastFixedFrame : frame == Time.Frame;

    internal static void EndFixedStep() => _lastFixedFrame = Time.Frame;

    internal static void BeginFrame()
    {
        Wheel = 0;
        foreach (var pointer in AllPointers)
            pointer.Delta = Vector2.Zero;
        while (Pending.TryPeek(out var input) && !MustWait(input))
            Apply(Pending.Dequeue());
    }

    /// <summary>
    /// Lets go of everything, since releases made without focus are never reported. Nothing is released: the
    /// player let go of nothing in the game, and a reader of releases would drop, click or go on for them.
    /// </summary>
    internal static void ReleaseAll()
    {
        Pending.Clear();
        foreach (var pointer in AllPointers)
            pointer.Lift();
        foreach (var key in Keys)
            key.Lift();
    }

    private static bool MustWait(InputEvent input) => input.Kind switch
    {
        InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp =>
            AllPointers[input.PointerId].HasChangedThisFrame,
        InputKind.KeyDown or InputKind.KeyUp => Keys[(int)input.Key].HasChangedThisFrame,
        _ => false,
    };

    private static void Apply(InputEvent input)
    {
        var pointer = AllPointers[input.PointerId];
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                pointer.Delta = Vector2.Zero;
                pointer.Position = input.Position;
                pointer.Set(isDown: true);
                break;
            case InputKind.PointerMove or InputKind.PointerUp:
                pointer.Delta += input.Position - pointer.Position;
                pointer.Position = input.Position;
                pointer.Set(pointer.IsDown && input.Kind == InputKind.PointerMove);
                break;
            case InputKind.Wheel:
                Wheel += input.Notches;
                break;
            case InputKind.KeyDown or InputKind.KeyUp:
                Keys[(int)input.Key].Set(input.Kind == InputKind.KeyDown);
                break;
        }

        if (input.Kind is InputKind.KeyDown or InputKind.Text or InputKind.Composition && Typed is { } typed)
            Log.Guard(typed, input);
    }

    private static void Reset()
    {
        Pending.Clear();
        Typed = null;
        _lastFixedFrame = 0;
        for (var i = 0; i < Keys.Length; i++)
            Keys[i] = new Latch();
        for (var i = 0; i < MaxPointers; i++)
            AllPointers[i] = new Pointer(i);
    }
}
