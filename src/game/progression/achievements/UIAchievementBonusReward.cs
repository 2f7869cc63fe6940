/*
 * Show takes the largest COUNT among the rows of one kind as the full length of the bar. Each slot
 * gets its row and is placed at that row's share of the width. The bar and the percentage then use
 * the same scale, so the bar's end can be read against the steps.
 */
namespace BloomDrop.Game;

/// <summary>The points bar over the daily and weekly lists, with its bonus steps.</summary>
public sealed class UIAchievementBonusReward : QMObject
{
    private const int kMAX_WIDTH_BAR = 515;
    private const int kMIN_WIDTH_BAR = 7;

    private readonly List<UIAchievementBonusRewardSlot> m_List = [];
    private Sprite m_SpriteOfBar = null!;
    private Label m_LabelOfPoint = null!;
    private Label m_LabelOfPercent = null!;

    public void Show(AchievementTableData.kTYPE type)
    {
        Show();
        var rows = TableManager.Instance.GetAchievementBonusDatas(type);
        var maxCount = rows.Max(row => row.COUNT);
        m_LabelOfPoint.Text = $"{GetPoint(type)}";
        foreach (var (index, slot) in m_List.Index())
        {
            // INDEX counts from 1 and the list from 0. Each slot needs a row, since First throws
            // when there is none.
            var row = rows.First(row => row.INDEX == index + 1);
            slot.UpdateUI(row);
            slot.Node.LocalPosition = GetRewardButtonPosition(row, maxCount);
        }

        UpdateCompletePercent(type, maxCount);
    }

    private static int GetPoint(AchievementTableData.kTYPE type) =>
        DataManager.Instance.UserData.GetAchievementCompleteCount(type) * Constants.kACHIEVEMENT_EXP;

    /// <summary>
    /// The cast keeps the fraction: 5 of 20 gives 0.25 * 515 = 128.75, where whole numbers would
    /// give 0.
    /// </summary>
    private static Vector2 GetRewardButtonPosition(AchievementBonusTableData row, int maxCount) =>
        new((float)row.COUNT / maxCount * kMAX_WIDTH_BAR, 0);

    private void UpdateCompletePercent(AchievementTableData.kTYPE type, int maxCount)
    {
        var done = DataManager.Instance.UserData.GetAchievementCompleteCount(type);
        // Rounds down: 7 of 9 shows 77%.
        m_LabelOfPercent.Text = $"{done * 100 / maxCount}%";
        m_SpriteOfBar.SetBar((float)done / maxCount, kMAX_WIDTH_BAR);
        // Needs the width left by SetBar, so it comes after it; a bar narrower than 7 is not
        // drawn.
        m_SpriteOfBar.Enabled = m_SpriteOfBar.Width >= kMIN_WIDTH_BAR;
    }
}
