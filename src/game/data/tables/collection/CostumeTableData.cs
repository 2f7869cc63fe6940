namespace BloomDrop.Game;

/// <summary>A costume part or ball skin on sale.</summary>
public class CostumeTableData
{
    public int ITEM_CODE;
    public int LEVEL;
    public UserItemData.kTYPE TYPE;

    /// <summary>Also the name under which it is shown.</summary>
    public LanguageStringData EXPLAIN = new();

    public ItemData PAY = new();

    public CostumeTableData()
    {
    }

    public CostumeTableData(UserItemData.kTYPE type, int itemCode)
    {
        TYPE = type;
        ITEM_CODE = itemCode;
    }

    /// <summary>Whether the player's level has opened it.</summary>
    public bool IsValid() => DataManager.Instance.UserData.PROFILE.LEVEL >= LEVEL;
}
