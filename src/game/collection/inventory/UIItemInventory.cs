/*
 * Fills a grid with one slot per table row of the current category and enables the place button by
 * the choice. The choice lives in the slots: a touched slot sends notifications here to clear the
 * selection, close the tooltips and refresh the button. Changing the tab rebuilds the slots,
 * whereas Redraw refreshes them in place. OnTouchPlace hands the chosen row to
 * UIItemInventoryPlacePopup.
 */
namespace BloomDrop.Game;

/// <summary>Lists the items of one category, owned or not, and leads to where they are earned.</summary>
public sealed class UIItemInventory : UIBasedClosableLayer
{
    private readonly List<UIItemInventoryItemSlot> m_ListOfSlot = [];
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private UIButtonSetting m_ButtonOfPlace = null!;
    private kITEM_INVENTORY_CATEGORY m_CurrentCategory = kITEM_INVENTORY_CATEGORY.Consume;

    /// <summary>
    /// Cast to int to fetch the table rows and compared with a row's CATEGORY, so the order must
    /// match the table: Consume is 1, Profile is 4.
    /// </summary>
    public enum kITEM_INVENTORY_CATEGORY
    {
        None,
        Consume,
        Item,
        Ticket,
        Profile,
    }

    public enum kNOTIFY
    {
        ResetSelected,
        HideInfoPopup,
        UpdatePlaceButton,
    }

    public override void Initialization()
    {
        base.Initialization();
        // The tooltips hang outside the list and would not move along with it.
        m_ScrollView.OnDragStart.Add(HideInfoPopup);
        // The pool has to be created before UpdateUI takes slots from it.
        Pools.Create<UIItemInventoryItemSlot>(Constants.kPREFAB_UI_ITEM_INVENTORY_ITEM_SLOT);
        UpdateUI();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.ResetSelected:
                m_ListOfSlot.ForEach(slot => slot.ResetSelected());
                break;
            case kNOTIFY.HideInfoPopup:
                HideInfoPopup();
                break;
            case kNOTIFY.UpdatePlaceButton:
                UpdatePlaceButton();
                break;
        }
    }

    /// <summary>Draws what the player holds again from the game's data, keeping the tab, the scroll and the choice.</summary>
    public override void Redraw()
    {
        m_ListOfSlot.ForEach(slot => slot.Redraw());
        UpdatePlaceButton();
    }

    public void OnTouchConsume() => UpdateCategory(kITEM_INVENTORY_CATEGORY.Consume);

    public void OnTouchItem() => UpdateCategory(kITEM_INVENTORY_CATEGORY.Item);

    public void OnTouchTicket() => UpdateCategory(kITEM_INVENTORY_CATEGORY.Ticket);

    public void OnTouchProfile() => UpdateCategory(kITEM_INVENTORY_CATEGORY.Profile);

    public void OnTouchPlace()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        HideInfoPopup();
        if (GetSelectedSlot() is { } slot)
        {
            Layers.Open<UIItemInventoryPlacePopup>(Constants.kPREFAB_UI_ITEM_INVENTORY_PLACE_POPUP)
                ?.UpdateUI(slot.TableData);
        }
    }

    public override void DisposeObject()
    {
        Pools.Dispose(m_ListOfSlot);
        // The place popup belongs to a choice made here, so it goes when the inventory goes.
        Layers.Close<UIItemInventoryPlacePopup>();
    }

    private void UpdateCategory(kITEM_INVENTORY_CATEGORY category)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_CurrentCategory = category;
        UpdateUI();
    }

    private void UpdateUI()
    {
        // The old slots go back first, and the choice with them, as UpdateUI leaves each slot
        // unselected.
        Pools.Dispose(m_ListOfSlot);
        var rows = TableManager.Instance.GetItemInventoryTableDatas((int)m_CurrentCategory);
        foreach (var row in rows.OrderBy(row => row.SORT))
        {
            var slot = Pools.Show<UIItemInventoryItemSlot>(m_Grid.Node);
            slot.UpdateUI(row);
            m_ListOfSlot.Add(slot);
        }
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
        UpdatePlaceButton();
    }

    /// <summary>
    /// At most one slot is selected, because a touched slot has all of them reset before it selects
    /// itself. Null means no choice.
    /// </summary>
    private UIItemInventoryItemSlot? GetSelectedSlot() => m_ListOfSlot.Find(slot => slot.IsSelected);

    private void HideInfoPopup() => m_ListOfSlot.ForEach(slot => slot.HideItemInfo());

    private void UpdatePlaceButton()
    {
        // A profile slot can be selected and explained, but never enables the button.
        var isEnable = GetSelectedSlot() is not null && m_CurrentCategory != kITEM_INVENTORY_CATEGORY.Profile;
        m_ButtonOfPlace.UpdateState(isEnable);
        m_ButtonOfPlace.GetButton().IsEnabled = isEnable;
    }
}
