/*
 * Shows how many of one item the player holds and toggles its selection on touch. UpdateUI builds
 * the item that the inherited tooltip explains. OnTouchSlot works through UIItemInventory's
 * notifications, so that one slot at most stays selected.
 */
namespace BloomDrop.Game;

/// <summary>One item of the inventory. Selecting it opens its explanation.</summary>
public sealed class UIItemInventoryItemSlot : ItemLongTouch
{
    private Label m_LabelOfQTY = null!;
    private Sprite m_SpriteOfIcon = null!;
    private Sprite m_SpriteOfSelected = null!;

    private ItemInventoryTableData m_TableData = new();
    private bool m_IsSelected;

    public ItemInventoryTableData TableData => m_TableData;

    public bool IsSelected => m_IsSelected;

    public void UpdateUI(ItemInventoryTableData data)
    {
        m_TableData = data;
        var item = new ItemData(data.ITEM_CODE, DataManager.Instance.GetItemQty(data.ITEM_CODE));
        // Profile rows become frames before the icon is drawn, and a free frame counts as 1 even
        // if none is held.
        if (data.CATEGORY == (int)UIItemInventory.kITEM_INVENTORY_CATEGORY.Profile)
        {
            item.TYPE = UserItemData.kTYPE.Frame;
            if (TableManager.Instance.GetProfileFrameData(data.ITEM_CODE) is { FREE: true })
                item.QTY = 1;
        }

        SetItemData(item);
        SetTouchType(kTYPE.Touch);
        m_LabelOfQTY.Text = item.QTY.WithCommas();
        SpriteManager.Instance.UpdateItemRewardIcon(m_SpriteOfIcon, item);
        ResetSelected();
    }

    /// <summary>Draws the count again, keeping the slot chosen if it was.</summary>
    public void Redraw()
    {
        // UpdateUI ends by clearing the selection, so it is saved here and put back afterwards.
        var wasSelected = m_IsSelected;
        UpdateUI(m_TableData);
        m_SpriteOfSelected.Enabled = m_IsSelected = wasSelected;
    }

    public void OnTouchSlot()
    {
        // Read before the reset, which clears this slot too; touching a selected slot therefore
        // only deselects it.
        var wasSelected = IsSelected;
        Layers.Notify<UIItemInventory>(UIItemInventory.kNOTIFY.ResetSelected);
        Layers.Notify<UIItemInventory>(UIItemInventory.kNOTIFY.HideInfoPopup);
        if (!wasSelected)
        {
            m_SpriteOfSelected.Enabled = m_IsSelected = true;
            ShowItemExplainInfo();
        }

        Sfx.Play(kSOUND_SFX.ClickButton);
        // Comes last, since the button looks for the slot that is selected by now.
        Layers.Notify<UIItemInventory>(UIItemInventory.kNOTIFY.UpdatePlaceButton);
    }

    public void ResetSelected() => m_SpriteOfSelected.Enabled = m_IsSelected = false;

    public override void DisposeObject()
    {
        // The base closes the tooltip and clears the item before the slot can be reused.
        base.DisposeObject();
        Pools.Push(this);
    }
}
