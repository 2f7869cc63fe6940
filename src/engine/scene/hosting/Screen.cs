namespace BloomDrop.Engine;

/// <summary>The logical portrait screen. Its origin is the bottom-left corner.</summary>
public static class Screen
{
    public const float MaxHeight = 1560;

    public static Vector2 DesignSize { get; } = new(720, 1280);

    public static Vector2 Size => Runtime.Host.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
}
