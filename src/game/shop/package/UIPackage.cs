/*
 * Runs the package window: a row of tabs, the slots of the chosen tab, and the selected slot that
 * the detail panel draws. Initialization creates both pools and then fills the tabs, which pop
 * from them. A tab's tap leads to OnSelectedTab, which rebuilds the slots and selects the first; a
 * slot's tap leads to OnSelected, which moves the focus and redraws the panel. A null
 * m_SelectedSlot stands for an empty panel.
 */
namespace BloomDrop.Game;

/// <summary>The shop window of the packages, in tabs. They are bought in the store.</summary>
public sealed partial class UIPackage : UIBasedClosableLayer
{
    private readonly List<UIPackageTab> m_ListOfTab = [];
    private readonly List<UIPackageSlot> m_ListOfSlot = [];
    private Grid m_GridOfTab = null!;
    private ScrollView m_ScrollViewOfProduct = null!;
    private Grid m_GridOfProduct = null!;
    private Node m_RootOfProduct = null!;
    private Node m_RootOfEmpty = null!;
    private UIPackageSlot? m_SelectedSlot;

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIPackageSlot>(Constants.kPREFAB_UI_PACKAGE_SLOT);
        Pools.Create<UIPackageTab>(Constants.kPREFAB_UI_PACKAGE_TAB);
        InitTab();
    }

    /// <summary>
    /// Whether each package may be bought, when a bought one returns, and how many of the chosen one are left; the
    /// tab, the choice, the scroll and the chosen package's figure, with its motion, stay.
    /// </summary>
    public override void Redraw()
    {
        m_ListOfSlot.ForEach(slot => slot.UpdateState());
        if (m_SelectedSlot?.GetData() is { } data)
            UpdatePurchaseCount(data);
    }

    public override void DisposeObject()
    {
        m_SelectedSlot = null;
        DisposeLive2D();
        Pools.Dispose(m_ListOfTab);
        Pools.Dispose(m_ListOfSlot);
    }

    private void InitTab()
    {
        Layers.Hide<UIStore>();
        var groups = TableManager.Instance.GetStoreGroups();
        foreach (var groupCode in groups)
        {
            var tab = Pools.Pop<UIPackageTab>(m_GridOfTab.Node);
            // Turns on the toggle of the first group alone, matching the group selected after the
            // loop.
            tab.UpdateUI(groupCode, OnSelectedTab, isActiveToggle: groupCode == groups[0]);
            m_ListOfTab.Add(tab);
        }

        m_GridOfTab.Reposition();
        // With no groups nothing is selected, so UpdateProductInfo shows the empty root.
        if (groups.Count > 0)
            OnSelectedTab(groups[0]);
        else
            UpdateProductInfo();
    }

    private void OnSelectedTab(int groupCode)
    {
        // Cleared before the slots return to the pool: a reused slot could otherwise equal the old
        // selection, and OnSelected would return early with the panel still showing the former
        // package.
        m_SelectedSlot = null;
        // The loop below relies on this emptying the list, as it only adds, and the first entry is
        // then taken as the new group's first package.
        Pools.Dispose(m_ListOfSlot);
        foreach (var data in TableManager.Instance.GetStoreDatas(groupCode).OrderBy(row => row.SORT))
        {
            var slot = Pools.Pop<UIPackageSlot>(m_GridOfProduct.Node);
            slot.UpdateUI(data, OnSelected);
            m_ListOfSlot.Add(slot);
            UIStore.ConfirmRepurchase(data);
        }

        m_GridOfProduct.Reposition();
        m_ScrollViewOfProduct.ResetPosition();
        if (m_ListOfSlot.Count > 0)
            OnSelected(m_ListOfSlot[0]);
        else
            UpdateProductInfo();
    }

    private void OnSelected(UIPackageSlot slot)
    {
        // A second tap on the selected slot ends here, so its figure is not loaded again.
        if (slot == m_SelectedSlot)
            return;

        m_SelectedSlot?.UpdateFocus(false);
        m_SelectedSlot = slot;
        slot.UpdateFocus(true);
        UpdateProductInfo();
    }
}
