namespace BloomDrop.Game;

/// <summary>One ball in one skin. The collider is measured in canvas pixels, whatever the picture's scale.</summary>
public sealed class BallSettingData
{
    public kTYPE TYPE;
    public int BALL_INDEX;
    public int SKIN_INDEX;
    public float SCALE;
    public bool IS_DECO;
    public Vector2 COLLIDER_OFFSET;
    public float COLLIDER_RADIUS;
    public Vector2[] COLLIDER_POINTS = [];

    public enum kTYPE
    {
        Circle,
        Polygon,
    }

    /// <summary>For editing tools: the row's picture.</summary>
    public Picture? TEXTURE =>
        ResourceManager.Instance.LoadBundle<Picture>(kBUNDLE.Ball, $"Ball/{BALL_INDEX}_{SKIN_INDEX}", ".png");
}
