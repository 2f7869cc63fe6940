/*
 * Fills a grid with pooled achievement slots and decides which of them are visible.
 * UpdateAchievements replaces the slots with one for each row given, then SortAchievement hides or
 * shows them by what the player has claimed and closes the gaps in the grid. The pools made in
 * Initialization must exist before that.
 */
namespace BloomDrop.Game;

/// <summary>A screen with a list of achievements.</summary>
public abstract class UIBasedAchievementList : UIBasedClosableLayer
{
    protected ScrollView m_ScrollView = null!;

    private readonly List<UIAchievementSlot> m_ListOfAchievementSlot = [];

    protected abstract Grid ListGrid { get; }

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIAchievementItemSlot>(Constants.kPREFAB_UI_ACHIEVEMENT_ITEM_SLOT);
        Pools.Create<UIAchievementSlot>(Constants.kPREFAB_UI_ACHIEVEMENT_SLOT);
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfAchievementSlot);

    protected void UpdateAchievements(IEnumerable<AchievementTableData> rows)
    {
        Pools.Dispose(m_ListOfAchievementSlot);
        foreach (var row in rows)
        {
            var slot = Pools.Pop<UIAchievementSlot>(ListGrid.Node);
            slot.UpdateUI(row);
            m_ListOfAchievementSlot.Add(slot);
        }

        SortAchievement();
        m_ScrollView.ResetPosition();
    }

    /// <summary>Of a chain, shows only the first achievement that is not claimed, or else the last.</summary>
    protected void SortAchievement()
    {
        var user = DataManager.Instance.UserData;
        var rows = m_ListOfAchievementSlot.ConvertAll(slot => slot.GetData());
        foreach (var slot in m_ListOfAchievementSlot)
        {
            // Links are looked up only among the listed rows. In a chain A, B, C with A claimed, A
            // is passed, B is shown, and C is ahead because B is unclaimed. Once all are claimed,
            // C stays, having no NEXT.
            var row = slot.GetData();
            var isAhead = rows.Find(other => other.NEXT == row.INDEX) is { } previous
                && !user.IsRewardedAchievement(previous);
            var isPassed = row.NEXT != AchievementTableData.kINDEX.None && user.IsRewardedAchievement(row);
            if (isAhead || isPassed)
                slot.Hide();
            else
                slot.Show();
        }

        ListGrid.Reposition();
    }
}
