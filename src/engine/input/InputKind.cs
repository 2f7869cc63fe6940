namespace BloomDrop.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,

    /// <summary>Finished characters.</summary>
    Text,

    /// <summary>What an input method is still putting together.</summary>
    Composition,
}
