namespace BloomDrop.Game;

/// <summary>A player level and the rewards for reaching it.</summary>
public class LevelTableData
{
    public enum kTYPE
    {
        Normal = 1,
        Rare = 2,
    }

    public int LEVEL;

    /// <summary>The total experience at which the level is reached.</summary>
    public int EXP;

    public List<ItemData> REWARD_MAIL = [];
    public List<ItemData> REWARD_IMMEDIATE = [];
}
