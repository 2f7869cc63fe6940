namespace BloomDrop.Game;

/// <summary>The reward for a rank in a challenge season.</summary>
public class ChallengeRewardTableData
{
    public int SEASON;
    public ChallengeRankTableData RANK = new();
    public List<ItemData> REWARD = [];
}
