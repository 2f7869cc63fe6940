namespace BloomDrop.Engine;

/// <summary>How a partly filled image grows.</summary>
public enum FillKind
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
}
