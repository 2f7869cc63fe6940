namespace BloomDrop.Game;

/// <summary>A position as the tables write it.</summary>
public class PositionData
{
    public float X;
    public float Y;

    public PositionData()
    {
    }

    public PositionData(float x, float y)
    {
        X = x;
        Y = y;
    }

    public Vector2 GetVector2() => new(X, Y);
}
