namespace BloomDrop.Game;

/// <summary>The gimmick that lifts the floor: in steps if it has an interval, else steadily.</summary>
public sealed class GimmickGroundRiseData
{
    /// <summary>In pixels a step, or pixels a second.</summary>
    public float SPEED;
    public float INTERVAL;

    /// <summary>Further pixels a frame, which grow up to the maximum.</summary>
    public float ACCELERATION;
    public float MAX_ACCELERATION;
    public float Tick;

    public GimmickGroundRiseData(GimmickEnvironmentData data)
    {
        SPEED = data.GetValue(GimmickValueData.kTYPE.Speed);
        if (data.TYPE == GimmickEnvironmentData.kTYPE.GroundStepRise)
        {
            INTERVAL = data.GetValue(GimmickValueData.kTYPE.Interval);
            return;
        }

        ACCELERATION = data.GetValue(GimmickValueData.kTYPE.Acceleration);
        MAX_ACCELERATION = data.GetValue(GimmickValueData.kTYPE.MaxAcceleration);
    }
}
