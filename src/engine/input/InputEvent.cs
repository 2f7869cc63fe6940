namespace BloomDrop.Engine;

/// <summary>Something the player did, as a host reports it. Positions are on the logical screen.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public int PointerId { get; init; }
    public Vector2 Position { get; init; }
    public float Notches { get; init; }
    public Key Key { get; init; }
    public string Text { get; init; } = "";

    public static InputEvent Down(Vector2 position, int id = 0) =>
        new(InputKind.PointerDown) { Position = position, PointerId = id };

    public static InputEvent Move(Vector2 position, int id = 0) =>
        new(InputKind.PointerMove) { Position = position, PointerId = id };

    public static InputEvent Up(Vector2 position, int id = 0) =>
        new(InputKind.PointerUp) { Position = position, PointerId = id };

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public static InputEvent Wheel(float notches) => new(InputKind.Wheel) { Notches = notches };

    /// <summary>Sent again for each repeat of a held key.</summary>
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };

    public static InputEvent Composing(string text) => new(InputKind.Composition) { Text = text };
}
