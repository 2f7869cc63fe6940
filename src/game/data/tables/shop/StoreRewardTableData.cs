namespace BloomDrop.Game;

/// <summary>One of the contents of the product INDEX.</summary>
public class StoreRewardTableData
{
    public enum kTYPE
    {
        Immediately = 0,
        Daily = 1,
    }

    public int INDEX;
    public kTYPE TYPE;
    public bool PRIVILEGE;
    public bool BONUS;
    public ItemData REWARD = new();

    /// <summary>Whether the reward is a thing to keep, such as a doll, and not a currency or in-game item.</summary>
    public bool IsNonConsumableItem() => !Enum.IsDefined((kITEM)REWARD.ITEM_CODE);
}
