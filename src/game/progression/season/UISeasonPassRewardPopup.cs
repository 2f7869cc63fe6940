/*
 * Lays out one pooled icon for each item it is given. Initialization creates the pool that
 * UpdateUI draws from, and DisposeObject hands the collected slots back.
 */
namespace BloomDrop.Game;

/// <summary>A row of season rewards.</summary>
public sealed class UISeasonPassRewardPopup : UIBasedClosableLayer
{
    private const int kCENTER_PIVOT_LIMIT = 5;

    private static readonly Vector2 kPOS_OF_GRID_LEFT_PIVOT = new(-225, -57);
    private static readonly Vector2 kPOS_OF_GRID_CENTER_PIVOT = new(0, -57);

    private readonly List<UISeasonPassRewardPopupSlot> m_ListOfSlot = [];
    private Grid m_Grid = null!;

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UISeasonPassRewardPopupSlot>(Constants.kPREFAB_UI_SEASON_PASS_REWARD_POPUP_SLOT);
    }

    public void UpdateUI(List<ItemData> list)
    {
        foreach (var item in list)
        {
            var slot = Pools.Show<UISeasonPassRewardPopupSlot>(m_Grid.Node);
            slot.UpdateUI(item);
            m_ListOfSlot.Add(slot);
        }

        // The count decides both pivot and position, which must change together: five items are
        // centred on x = 0, while six start from the left at x = -225. Reposition comes last, once
        // the slots and the pivot are set.
        var isCentered = list.Count <= kCENTER_PIVOT_LIMIT;
        m_Grid.Pivot = isCentered ? Pivot.Center : Pivot.TopLeft;
        m_Grid.Node.LocalPosition = isCentered ? kPOS_OF_GRID_CENTER_PIVOT : kPOS_OF_GRID_LEFT_PIVOT;
        m_Grid.Reposition();
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);
}
