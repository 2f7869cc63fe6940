/*
 * Shows a group of rows as a grid of pooled entries with one icon and one summed chance. After the
 * entries are filled, UpdateCollider arranges the grid, places icon and bottom line by the first
 * and last entry, and sizes the touch area around it all. That area is the height by which the
 * chance table stacks its blocks, so it must be settled before UpdateUI returns.
 */
namespace BloomDrop.Game;

/// <summary>The prizes of one item or one kind of doll, beside their icon and their joint chance.</summary>
public sealed class UIChanceTableGroupSlot : UIBaseChanceTableSlot
{
    private const int kCOLLIDER_BORDER = 32;
    private const int kCOLLIDER_BORDER_FOR_SINGLE_ITEM = 32;

    private static readonly Vector2 kGRID_DEFAULT_POSITION = new(-203, -43);

    private readonly List<UIChanceTableItemSlot> m_ListOfSlot = [];
    private Grid m_Grid = null!;
    private Node m_TransOfBottomLine = null!;
    private Node m_TransOfIcon = null!;
    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelOfProbability = null!;

    /// <param name="list">Not empty.</param>
    public void UpdateUI(int sumProbability, List<ProbabilityData> list)
    {
        // The first row stands for all of them, since the caller groups by item code or by doll
        // type.
        SpriteManager.Instance.UpdateChanceTableIcon(m_SpriteOfIcon, list[0].ITEM_CODE, list[0].TYPE);
        m_LabelOfProbability.Text = UIChanceTable.GetProbabilityString(sumProbability, list.Sum(row => row.GetRate()));
        foreach (var row in list)
        {
            var slot = Pools.Show<UIChanceTableItemSlot>(m_Grid.Node);
            slot.UpdateUI(sumProbability, row);
            m_ListOfSlot.Add(slot);
        }
        UpdateCollider();
    }

    public override void DisposeObject()
    {
        Pools.Dispose(m_ListOfSlot);
        base.DisposeObject();
    }

    // A single entry is lower than the icon beside it, so it gets room above and below.
    private void UpdateCollider()
    {
        // The entries' positions are read just below, so the grid has to be arranged first.
        m_Grid.Reposition();
        var padding = new Vector2(0, m_ListOfSlot.Count == 1 ? kCOLLIDER_BORDER_FOR_SINGLE_ITEM : 0);
        var first = m_ListOfSlot[0].Node.LocalPosition;
        var last = m_ListOfSlot[^1].Node.LocalPosition;
        m_Grid.Node.LocalPosition = kGRID_DEFAULT_POSITION - padding / 2;
        // Midway between the first and last entry. For a single entry at y 0 the padding is 32:
        // the grid moves down to y -59, the icon sits at -16 and the line at -32.
        m_TransOfIcon.LocalPosition = (first + last - padding) / 2;
        m_TransOfBottomLine.LocalPosition = last - padding;

        // Measured only after everything has been moved, as the bounds depend on it. If nothing
        // can be measured the bounds are zero and only the border's 32 remains as height.
        var bounds = Widget.Measure(Node).GetValueOrDefault();
        m_Collider.Offset = new Vector2(0, bounds.Center.Y);
        m_Collider.Size = bounds.Size + new Vector2(0, kCOLLIDER_BORDER);
    }
}
