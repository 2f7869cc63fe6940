namespace BloomDrop.Game;

/// <summary>A working copy of one row of the ball settings, for a tool that edits a ball's shape.</summary>
public abstract class BaseColliderEditorData(BallSettingData row)
{
    public int BALL_INDEX = row.BALL_INDEX;
    public float SCALE = row.SCALE;
    public Picture? TEXTURE = row.TEXTURE;
    public Vector2 OFFSET = row.COLLIDER_OFFSET;
}
