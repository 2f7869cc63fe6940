namespace BloomDrop.Engine;

/// <summary>A finger, or the mouse with its left button.</summary>
public sealed class Pointer(int id) : Latch
{
    public int Id => id;

    /// <summary>On the logical screen.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved in this frame; zero in the frame of a press.</summary>
    public Vector2 Delta { get; internal set; }
}
