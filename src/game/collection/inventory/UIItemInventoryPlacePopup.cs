namespace BloomDrop.Game;

/// <summary>The places where an item can be obtained.</summary>
public sealed class UIItemInventoryPlacePopup : UIBasedClosableLayer
{
    private readonly List<UIItemInventoryPlaceSlot> m_ListOfSlot = [];
    private Grid m_Grid = null!;

    public enum kPLACE
    {
        ShopCatchip = 1,
        PackageShop,
        VipShop,
        SubcoinChange,
        AcmeChange,
        NormalGacha,
        SpecialGacha,
        MainMode,
        ChallengeMode,
        SeasonMode,
        DollMake,
        Achievement,
        MainReady,
        SeasonReady,
        VipAchievement,
        ShopNormal,
    }

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIItemInventoryPlaceSlot>(Constants.kPREFAB_UI_ITEM_INVENTORY_PLACE_SLOT);
    }

    public void UpdateUI(ItemInventoryTableData data)
    {
        foreach (var row in data.PLACE_LIST)
        {
            var slot = Pools.Show<UIItemInventoryPlaceSlot>(m_Grid.Node);
            slot.UpdateUI((kPLACE)row.PLACE);
            m_ListOfSlot.Add(slot);
        }
        m_Grid.Reposition();
    }

    /// <summary>Which places are in reach now: a season that opens or ends, a stage cleared, a VIP level reached.</summary>
    public override void Redraw() => m_ListOfSlot.ForEach(slot => slot.Redraw());

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);
}
