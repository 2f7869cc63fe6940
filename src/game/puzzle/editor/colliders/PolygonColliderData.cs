namespace BloomDrop.Game;

/// <summary>The working copy of the settings of a ball that has an outline of its own.</summary>
public sealed class PolygonColliderData(BallSettingData row) : BaseColliderEditorData(row)
{
    public Vector2[] POLYGON_POINTS = [.. row.COLLIDER_POINTS];
}
