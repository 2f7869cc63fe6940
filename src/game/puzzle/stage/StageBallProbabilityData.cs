namespace BloomDrop.Game;
/// <summary>The weight of one ball in a draw.</summary>
public sealed class StageBallProbabilityData
{
    public int BALL_INDEX;
    public int PROBABILITY;
}
