namespace BloomDrop.Engine;

/// <summary>A picture's design size and its nine-slice borders, in canvas pixels.</summary>
public readonly record struct PictureInfo(
    int Width, int Height, int Left = 0, int Top = 0, int Right = 0, int Bottom = 0)
{
    public bool HasBorders => Left + Top + Right + Bottom > 0;
}
