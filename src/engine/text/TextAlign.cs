namespace BloomDrop.Engine;

public enum TextAlign
{
    /// <summary>On the side of the label's pivot.</summary>
    Auto,
    Left,
    Center,
    Right,
}
