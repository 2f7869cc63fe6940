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

    /// <summary>The name in the current language; empty when the item's table has no row for it.</summary>
    public string GetItemName()
    {
        var tables = TableManager.Instance;
        return TYPE switch
        {
            UserItemData.kTYPE.Title => tables.GetProfileTitle(ITEM_CODE),
            UserItemData.kTYPE.Frame => tables.GetProfileFrameName(ITEM_CODE),
            UserItemData.kTYPE.BallSkin or (>= UserItemData.kTYPE.Face and <= UserItemData.kTYPE.Neck) =>
                tables.GetCostume(ITEM_CODE)?.EXPLAIN.GetString(),
            _ when IsDecorate() => tables.GetDecorateData(ITEM_CODE)?.ITEM_NAME.GetString(),
            _ when IsDoll() => tables.GetDollData(ITEM_CODE)?.NAME.GetString(),
            _ => Texts.Get(ITEM_CODE),
        } ?? "";
    }
}
