/*
 * Lists the store's VIP products as UIStoreSlot entries beside a counter of the player's CatChip.
 * Initialization hides UIVip and builds the slots once; Redraw then only refreshes them and the
 * counter. DisposeObject returns the slots to their pools and shows UIVip again.
 */
namespace BloomDrop.Game;

/// <summary>The products that only VIPs may buy.</summary>
public sealed class UIVipShop : UIBasedClosableLayer
{
    private readonly List<UIStoreSlot> m_ListOfStoreSlot = [];
    private Node m_AssetSlotPos = null!;
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private UIStoreAssetSlot? m_AssetSlot;

    public override void Initialization()
    {
        base.Initialization();
        m_AssetSlot = Pools.Pop<UIStoreAssetSlot>(m_AssetSlotPos);
        m_AssetSlot.UpdateUI((int)kITEM.CatChip);
        Layers.Hide<UIVip>();
        UpdateUI();
    }

    public override void Redraw()
    {
        // The counter is null before Initialization and after DisposeObject, and a redraw at such
        // a time passes over it.
        m_AssetSlot?.UpdateUI();
        m_ListOfStoreSlot.ForEach(slot => slot.UpdateUI());
    }

    public override void DisposeObject()
    {
        Pools.Dispose(m_ListOfStoreSlot);
        m_AssetSlot?.DisposeObject();
        m_AssetSlot = null;
        Layers.Show<UIVip>();
    }

    private void UpdateUI()
    {
        foreach (var data in TableManager.Instance.GetStoreDatas(StoreTableData.kTYPE.Vip))
        {
            var slot = Pools.Pop<UIStoreSlot>(m_Grid.Node);
            slot.UpdateUI(data, isVipSlot: true);
            m_ListOfStoreSlot.Add(slot);
        }

        // Laid out only when the last slot is in, so that the grid places them all; the scroll
        // position is then reset on the finished layout.
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
    }
}
