/*
 * Lists the store rows whose PID marks them as cat chips, with the number of chips held.
 * Initialization creates the pool, fills the slots and hands each one OnSelectedSlot, through
 * which a touch moves the focus. Redraw refreshes the texts in the same slots, so the focus stays.
 */
namespace BloomDrop.Game;

/// <summary>Shows the player's cat chips and the store's cat-chip products.</summary>
public sealed class UICatChipPopupStore : UIBasedClosableLayer
{
    private const string kPRODUCT_MARK = "cat_chip";

    private readonly List<UICatChipSlot> m_ListOfSlot = [];
    private Label m_LabelOfCatChip = null!;
    private Grid m_Grid = null!;
    private UICatChipSlot? m_SelectedSlot;

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UICatChipSlot>(Constants.kPREFAB_UI_POPUP_STORE_CAT_CHIP_SLOT);
        InitProducts();
        UpdateCatChip();
    }

    /// <summary>Every product's description, as a first purchase's extra comes and goes, and the chips held.</summary>
    public override void Redraw()
    {
        UpdateCatChip();
        m_ListOfSlot.ForEach(slot => slot.UpdateUI());
    }

    public override void DisposeObject()
    {
        // Let go along with the slots, so that a later touch cannot unfocus a slot that has gone
        // back to the pool.
        m_SelectedSlot = null;
        Pools.Dispose(m_ListOfSlot);
    }

    private void InitProducts()
    {
        foreach (var data in TableManager.Instance.GetStoreDatas().Where(row => row.PID.Contains(kPRODUCT_MARK)))
        {
            var slot = Pools.Pop<UICatChipSlot>(m_Grid.Node);
            slot.UpdateUI(data, OnSelectedSlot);
            slot.UpdateFocus(false);
            m_ListOfSlot.Add(slot);
        }
    }

    private void UpdateCatChip() => m_LabelOfCatChip.Text = $"{DataManager.Instance.GetItemQty(kITEM.CatChip)}";

    private void OnSelectedSlot(UICatChipSlot slot)
    {
        // Off before on, so touching the slot already in focus leaves it lit.
        m_SelectedSlot?.UpdateFocus(false);
        m_SelectedSlot = slot;
        slot.UpdateFocus(true);
    }
}
