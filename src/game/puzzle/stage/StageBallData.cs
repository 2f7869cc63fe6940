namespace BloomDrop.Game;
/// <summary>A ball that lies on the field when the stage begins.</summary>
public sealed class StageBallData
{
    public int BALL_INDEX;

    /// <summary>Measured from the start point.</summary>
    public PositionData POSITION = new();

    public float ROTATE;
}
