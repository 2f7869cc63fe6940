namespace BloomDrop.Game;

/// <summary>The recipe that makes the item ITEM_CODE.</summary>
public class CraftTableData
{
    public enum kCATEGORY
    {
        Normal = 1,
        Rare = 2,
        Compose = 3,
    }

    public int ITEM_CODE;
    public UserItemData.kTYPE TYPE;
    public kCATEGORY CATEGORY;
    public List<ItemData> PAY = [];
    public List<ItemData> MATERIAL = [];
}
