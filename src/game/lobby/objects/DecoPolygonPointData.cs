namespace BloomDrop.Game;

/// <summary>The touch outline of a decoration that faces left, in thousandths of a pixel from its centre.</summary>
public sealed class DecoPolygonPointData
{
    private const float kSTEPS_PER_PIXEL = 1000;

    public int DECO_ITEM_CODE;
    public List<int> POINT_X = [];
    public List<int> POINT_Y = [];

    public static DecoPolygonPointData From(int itemCode, Vector2[] points) => new()
    {
        DECO_ITEM_CODE = itemCode,
        POINT_X = [.. points.Select(point => (int)(point.X * kSTEPS_PER_PIXEL))],
        POINT_Y = [.. points.Select(point => (int)(point.Y * kSTEPS_PER_PIXEL))],
    };

    public Vector2[] GetPoints(UserTileData.kDIRECTION direction) =>
        [.. POINT_X.Zip(POINT_Y, (x, y) => new Vector2(x, y) / kSTEPS_PER_PIXEL * direction.ToScale())];
}
