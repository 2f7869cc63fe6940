namespace BloomDrop.Game;

/// <summary>The placing or percentile that earns a challenge reward.</summary>
public class ChallengeRankTableData
{
    public enum kTYPE
    {
        Placing = 1,
        Percentile = 2,
    }

    public kTYPE TYPE;
    public int VALUE;
}
