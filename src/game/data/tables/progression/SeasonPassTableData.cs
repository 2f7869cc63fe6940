namespace BloomDrop.Game;

/// <summary>A level of the season pass with the reward of each track.</summary>
public class SeasonPassTableData
{
    public enum kTYPE
    {
        Normal = 0,
        Special = 1,
        Royal = 2,
    }

    public int LEVEL;

    /// <summary>The one season that has this row; 0 for all.</summary>
    public int SEASON;

    public int EXP;
    public ItemData NORMAL_REWARD = new();
    public ItemData SPECIAL_REWARD = new();
    public ItemData ROYAL_REWARD = new();
    public bool IS_ONLY_SPECIAL_PASS_ITEM;
    public bool IS_ONLY_ROYAL_PASS_ITEM;

    /// <summary>The story that the level opens; empty for none.</summary>
    public string DIRECTION_FILE = "";
}
