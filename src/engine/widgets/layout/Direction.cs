namespace BloomDrop.Engine;

public enum Direction
{
    Horizontal,
    Vertical,

    /// <summary>Only for scroll views.</summary>
    Both,
}
