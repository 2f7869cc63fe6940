/*
 * Lists the priced decorations of one kind, together with the player's two balances. A touched tab
 * goes through UpdateTab, which refills the slots only when the kind changes. Redraw updates the
 * balances and the existing slots in place, so the list is not rebuilt.
 */
namespace BloomDrop.Game;

/// <summary>The decoration shop.</summary>
public sealed class UIDecorate : BaseShelf<UIDecorateItemSlot>
{
    private Label m_LabelOfFeather = null!;
    private Label m_LabelOfAcme = null!;
    private UserItemData.kTYPE m_ShowType;

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIDecorateItemSlot>(Constants.kPREFAB_UI_DECORATE_ITEM_SLOT);
        UpdateTab(UserItemData.kTYPE.Furniture);
        Redraw();
    }

    public void OnTouchTab(UserItemData.kTYPE type)
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        UpdateTab(type);
    }

    /// <summary>Draws the shop again from the game's data, keeping the tab, the scroll and the item chosen.</summary>
    public override void Redraw()
    {
        UpdateAsset();
        // Redrawing a slot clears its selected mark, so the choice is noted first and made again
        // afterwards.
        var chosen = SelectedSlot;
        Slots.ForEach(slot => slot.Redraw());
        OnSelectedItem(chosen);
    }

    private void UpdateAsset()
    {
        m_LabelOfFeather.Text = $"{DataManager.Instance.GetItemQty(kITEM.Feather)}";
        m_LabelOfAcme.Text = $"{DataManager.Instance.GetItemQty(kITEM.Acme)}";
    }

    private void UpdateTab(UserItemData.kTYPE type)
    {
        if (type == m_ShowType)
            return;

        m_ShowType = type;
        // Rows with a price of 0 are left out.
        var forSale = TableManager.Instance.GetDecorateDatas(type).Where(row => row.PAY.QTY > 0);
        Fill(forSale, (slot, row) => slot.UpdateUI(row));
    }

    private void OnTouchInventory() => SwitchTo<UIInventory>(Constants.kPREFAB_UI_INVENTORY);
}
