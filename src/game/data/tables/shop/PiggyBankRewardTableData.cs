namespace BloomDrop.Game;

/// <summary>A reward to choose from when the piggy bank of a season is full.</summary>
public class PiggyBankRewardTableData
{
    public int SEASON;
    public ItemData REWARD = new();
}
