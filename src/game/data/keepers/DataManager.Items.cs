namespace BloomDrop.Game;

// How much of an item the player holds, and the order of the doll slots.
public sealed partial class DataManager
{
    private const int kTEXT_NOT_ENOUGH = 20000;

    /// <summary>The amount held. Cat chips include the free ones.</summary>
    public int GetItemQty(kITEM itemKey) => itemKey switch
    {
        kITEM.EnergyDrink => UserData.ENERGY_DRINK.Count,
        kITEM.CatChip => GetStackQty(kITEM.CatChip) + GetStackQty(kITEM.FreeCatChip),
        _ => GetStackQty(itemKey),
    };

    public int GetItemQty(int itemCode) => GetItemQty((kITEM)itemCode);

    /// <summary>Whether the player holds that much; if not, and when asked to, a toast says what is short.</summary>
    public bool HasItemQty(int itemCode, int qty, bool isToast)
    {
        if (GetItemQty(itemCode) >= qty)
            return true;

        if (isToast)
            ToastManager.Instance.ShowVadivoruToast(Texts.Format(kTEXT_NOT_ENOUGH, Texts.Get(itemCode)));

        return false;
    }

    public bool HasItemQty(kITEM itemCode, int qty, bool isToast) => HasItemQty((int)itemCode, qty, isToast);

    public bool HasItemQty(ItemData payData, bool isToast) => HasItemQty(payData.ITEM_CODE, payData.QTY, isToast);

    /// <summary>Orders the doll slots among the slots by renaming them; the grid must sort by name.</summary>
    public void SortDoll<T>(IEnumerable<T> slots, Grid grid, UIDollSort.kTYPE type, bool isDesOrder)
    {
        foreach (var slot in slots.OfType<UIDollSlot>())
        {
            slot.Node.Name = type switch
            {
                UIDollSort.kTYPE.Grade => $"{slot.GetItemType():D}_{slot.GetItemUID()}",
                UIDollSort.kTYPE.Theme => $"{slot.GetItemType():D}_{slot.GetItemCode()}",
                UIDollSort.kTYPE.Acquisition => $"{slot.GetItemUID()}",
                _ => slot.Node.Name,
            };
        }

        grid.Reverse = !isDesOrder;
        grid.Reposition();
    }

    private int GetStackQty(kITEM item) => UserData.GetItemData(item)?.QTY ?? 0;
}
