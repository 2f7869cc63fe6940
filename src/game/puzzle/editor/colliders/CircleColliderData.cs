namespace BloomDrop.Game;

/// <summary>The working copy of a round ball's settings.</summary>
public sealed class CircleColliderData(BallSettingData row) : BaseColliderEditorData(row)
{
    public float RADIUS = row.COLLIDER_RADIUS;
}
