namespace BloomDrop.Game;
/// <summary>An obstacle or hazard of a stage. Each kind reads only the fields that it needs.</summary>
public sealed class StageFigureData
{
    public enum kTYPE
    {
        None = 0,
        Quadrangle = 1,
        Triangle = 2,
        WindShear = 3,
        Storm = 4,
        ThunderboltPinPoint = 5,
        WilliamRod = 6,
        Pencil = 7,
        ThunderboltPierce = 8,
        Mover = 9,
    }

    public kTYPE TYPE;
    public int INDEX;

    /// <summary>Which of its kind's pictures it shows.</summary>
    public int IMAGE;

    /// <summary>The force of a wind, or the seconds between two strikes.</summary>
    public float VALUE;

    public int WIDTH;
    public int HEIGHT;
    public float SCALE;
    public float ROTATE;
    public float ALPHA;
    public float POWER;

    /// <summary>Measured from the start point.</summary>
    public PositionData POSITION = new();

    public Vector2 Size => new(WIDTH, HEIGHT);
}
