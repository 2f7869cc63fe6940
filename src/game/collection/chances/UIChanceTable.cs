/*
 * Turns a list of weighted rows into a scrolling column of pooled blocks. UpdateUI sums the
 * weights once, then adds a block for each item code, and titled sections for ordinary and season
 * dolls. Each block receives that same total, so percentages can be compared across the whole
 * table. Positions are set last, because a block's height is known only after it has been filled.
 */
namespace BloomDrop.Game;

/// <summary>Publishes the odds of a draw: the items by their code, then the dolls by their kind.</summary>
public sealed class UIChanceTable : UIBasedClosableLayer
{
    private const int kTEXT_SEASON_DOLLS = 11310;
    private const int kTEXT_DOLLS = 11311;

    private static readonly Vector2 kSTART_SLOT_POSITION = new(0, 334);

    private readonly List<UIBaseChanceTableSlot> m_ListOfSlot = [];
    private Label m_LabelOfTitle = null!;
    private ScrollView m_ScrollView = null!;

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIChanceTableGroupSlot>(Constants.kPREFAB_UI_CHANCE_TABLE_GROUP_SLOT);
        Pools.Create<UIChanceTableItemSlot>(Constants.kPREFAB_UI_CHANCE_TABLE_ITEM_SLOT);
        Pools.Create<UIChanceTableTitleSlot>(Constants.kPREFAB_UI_CHANCE_TABLE_TITLE_SLOT);
    }

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction: a rate of 25 in
    /// a sum of 2000 gives 1.25%. A sum of 0 gives 0.00% instead of dividing by zero.
    /// </summary>
    public static string GetProbabilityString(int sumProbability, int rate) =>
        $"{(sumProbability == 0 ? 0 : (float)rate / sumProbability * 100):N2}%";

    public void UpdateUI(int titleTextCode, List<ProbabilityData> list)
    {
        m_LabelOfTitle.Text = Texts.Get(titleTextCode);
        // Taken over the full list before any filtering, so it is the base for items and dolls
        // alike.
        var total = list.Sum(row => row.GetRate());

        var items = list.Where(row => EnumExtension.IsDefined<kITEM>(row.ITEM_CODE));
        foreach (var group in items.GroupBy(row => row.ITEM_CODE).OrderBy(group => group.Key))
            AddSlot<UIChanceTableGroupSlot>().UpdateUI(total, [.. group]);

        AddDolls(kTEXT_DOLLS, total, list.FindAll(row => row.IsDoll() && row.SEASON == 0));
        AddDolls(kTEXT_SEASON_DOLLS, total, list.FindAll(row => row.IsDoll() && row.SEASON != 0));
        CalcGroupPosition();
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    private void AddDolls(int titleTextCode, int total, List<ProbabilityData> dolls)
    {
        // Without dolls the title is left out too, so no empty section appears.
        if (dolls.Count == 0)
            return;

        AddSlot<UIChanceTableTitleSlot>().UpdateUI(Texts.Get(titleTextCode));
        // Within a kind the likeliest dolls come first; equal rates keep their order in the list.
        foreach (var kind in dolls.GroupBy(row => row.TYPE).OrderBy(group => group.Key))
            AddSlot<UIChanceTableGroupSlot>().UpdateUI(total, [.. kind.OrderByDescending(row => row.GetRate())]);
    }

    private T AddSlot<T>() where T : UIBaseChanceTableSlot
    {
        var slot = Pools.Show<T>(m_ScrollView.Node);
        m_ListOfSlot.Add(slot);
        return slot;
    }

    /// <summary>
    /// Stacks the blocks downwards in the order they were added. With heights 100 and 80, the first
    /// three blocks stand at y 334, 234 and 154.
    /// </summary>
    private void CalcGroupPosition()
    {
        var position = kSTART_SLOT_POSITION;
        foreach (var slot in m_ListOfSlot)
        {
            slot.Node.LocalPosition = position;
            position.Y -= slot.GetHeight();
        }
        m_ScrollView.ResetPosition();
    }
}
