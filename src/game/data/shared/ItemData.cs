namespace BloomDrop.Game;

/// <summary>An item grant, cost or holding.</summary>
public class ItemData
{
    public int ITEM_CODE;

    /// <summary>None for currencies and in-game items, whose code is a <see cref="kITEM"/>.</summary>
    public UserItemData.kTYPE TYPE;

    public int QTY;

    public ItemData()
    {
    }

    public ItemData(int itemCode, int qty, UserItemData.kTYPE type = UserItemData.kTYPE.None)
    {
        ITEM_CODE = itemCode;
        TYPE = type;
        QTY = qty;
    }

    public bool IsEmpty() => QTY == 0;

    public bool IsDoll() => UserData.IsDoll(TYPE);

    public bool IsDecorate() => UserData.IsDecorateItem(TYPE);
}
