namespace BloomDrop.Game;

/// <summary>An illustration that full favorability earns in a season.</summary>
public class FavorabilityRewardTableData
{
    public int SEASON;
    public int ILLUST_INDEX;
}
