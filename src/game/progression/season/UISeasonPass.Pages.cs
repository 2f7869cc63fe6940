/*
 * Builds and redraws the two pages of the pass. UpdateReward fills the three reward tracks once,
 * while the achievements are built again whenever the day brings a different set. UpdateContent
 * switches the page by m_CurrentMode and ends in RefreshSlot, which redraws the slots of both
 * pages, the hidden one included. The slots come from pools and stay in the lists here until they
 * are released.
 */
namespace BloomDrop.Game;

// The two pages: the reward tracks and the day's achievements.
public sealed partial class UISeasonPass
{
    /// <summary>
    /// Length of the cycle in which date types 1 to 5 return. Day 5 gives (5 + 4) % 5 + 1 = 5, and
    /// day 6 gives (6 + 4) % 5 + 1 = 1.
    /// </summary>
    private const int kROTATION_DAYS = 5;
    private const int kTEXT_REWARD_PAGE = 11863;
    private const int kTEXT_ACHIEVEMENT_PAGE = 11864;

    /// <summary>
    /// Holds the hidden spacers beside the reward slots, so that they are released together.
    /// UpdateUI and HideInfoPopup therefore also reach spacers, which are given no row here.
    /// </summary>
    private readonly List<UISeasonPassRewardSlot> m_ListOfSlot = [];
    private readonly List<UISeasonPassStorySlot> m_ListOfStorySlot = [];
    private readonly List<UISeasonPassAchievementSlot> m_ListOfAchievementSlot = [];
    private Grid m_NormalGrid = null!;
    private Grid m_SpecialGrid = null!;
    private Grid m_RoyalGrid = null!;
    private Grid m_AchievementGrid = null!;
    private ScrollView m_RewardScrollView = null!;
    private ScrollView m_AchievementScrollView = null!;
    private Label m_LabelOfContentName = null!;
    private Node m_RootOfReward = null!;
    private Node m_RootOfAchievement = null!;
    private Button m_ButtonOfLeft = null!;
    private Button m_ButtonOfRight = null!;
    /// <summary>
    /// Starts at its default, Reward, which is the page the pass opens on.
    /// </summary>
    private kCONTENT_MODE m_CurrentMode;

    private enum kCONTENT_MODE
    {
        Reward,
        Achievement,
    }

    /// <summary>The day of the season's games, from 1; 0 outside their window.</summary>
    private static int GetDiffDays()
    {
        if (Tables.GetContentDate(ContentDateTableData.kTYPE.SeasonPlay) is not { } window)
            return 0;

        var start = GameCalendar.FromKoreaScale(window.STDT);
        // The added one makes the start date itself day 1.
        return GameCalendar.DaysBetween(start, NetworkManager.Instance.GetCurrentTime()) + 1;
    }

    /// <summary>Date type 0 is there every day; 1 to 5 take turns.</summary>
    private static bool IsValidDate(AchievementTableData row, int days) =>
        row.DATE_TYPE == 0 || row.DATE_TYPE == (days + kROTATION_DAYS - 1) % kROTATION_DAYS + 1;

    private static void UpdatePageButton(Button button, string side, bool isEnable)
    {
        button.NormalSprite = isEnable ? $"{side}_button_on" : $"{side}_button_off";
        button.IsEnabled = isEnable;
    }

    private void UpdateReward()
    {
        // The order must follow the numbers of kREWARD_GRADE, because the loop below uses the
        // grade as an index into this array.
        Grid[] grids = [m_NormalGrid, m_SpecialGrid, m_RoyalGrid];
        foreach (var row in Tables.GetSeasonPassDatas())
        {
            if (row.DIRECTION_FILE != "")
            {
                // A row with a story gets its line before its rewards, so the story stands above
                // or ahead of that level in the track.
                var story = Pools.Show<UISeasonPassStorySlot>(m_RoyalGrid.Node);
                story.UpdateUI(row);
                m_ListOfStorySlot.Add(story);

                // Hidden spacers keep the story's line free. The royal grid, which holds the story, skips its own.
                m_ListOfSlot.AddRange(grids.Select(grid => Pools.Pop<UISeasonPassRewardSlot>(grid.Node)));
            }

            // A row of level 0 can bring a story but has no reward slots.
            if (row.LEVEL == 0)
                continue;

            foreach (var grade in Enum.GetValues<UISeasonPassRewardSlot.kREWARD_GRADE>())
            {
                var slot = Pools.Show<UISeasonPassRewardSlot>(grids[(int)grade].Node);
                slot.UpdateUI(row, grade);
                m_ListOfSlot.Add(slot);
            }
        }

        // The grids are laid out only after every slot is in, and the scroll is reset after that.
        Array.ForEach(grids, grid => grid.Reposition());
        m_RewardScrollView.ResetPosition();
    }

    /// <summary>
    /// Used when the pass opens or is shown again: unlike RedrawAchievement, it always rebuilds the
    /// list and returns to the start of the scroll.
    /// </summary>
    private void UpdateAchievement()
    {
        FillAchievement();
        m_AchievementScrollView.ResetPosition();
    }

    /// <summary>
    /// The season's achievements open day by day: the list is built again, at the scroll the player left, only when
    /// the day has brought others; otherwise its slots are drawn in place.
    /// </summary>
    private void RedrawAchievement()
    {
        var day = GetDiffDays();
        var rows = Tables.GetAchievementDatas(AchievementTableData.kTYPE.Season).Where(row => IsValidDate(row, day));
        // Compares the rows in order with those the slots hold, so a changed order also leads to a
        // rebuild.
        if (rows.SequenceEqual(m_ListOfAchievementSlot.Select(slot => slot.Data)))
            m_ListOfAchievementSlot.ForEach(slot => slot.Refresh());
        else
            FillAchievement();
    }

    private void FillAchievement()
    {
        // The old slots are released first, because the loop below fills the same list again.
        Pools.Dispose(m_ListOfAchievementSlot);
        var day = GetDiffDays();
        var rows = Tables.GetAchievementDatas(AchievementTableData.kTYPE.Season);
        foreach (var row in rows.Where(row => IsValidDate(row, day)))
        {
            var slot = Pools.Show<UISeasonPassAchievementSlot>(m_AchievementGrid.Node);
            slot.UpdateUI(row);
            m_ListOfAchievementSlot.Add(slot);
        }

        m_AchievementGrid.Reposition();
    }

    private void UpdateContent()
    {
        var isReward = m_CurrentMode == kCONTENT_MODE.Reward;
        m_RootOfReward.SetActive(isReward);
        m_RootOfAchievement.SetActive(!isReward);
        m_LabelOfContentName.Text = Texts.Get(isReward ? kTEXT_REWARD_PAGE : kTEXT_ACHIEVEMENT_PAGE);
        // The button of the page already shown is switched off, so only the other one can be
        // tapped.
        UpdatePageButton(m_ButtonOfLeft, "left", !isReward);
        UpdatePageButton(m_ButtonOfRight, "right", isReward);
        RefreshSlot();
    }

    private void RefreshSlot()
    {
        m_ListOfSlot.ForEach(slot => slot.UpdateUI());
        m_ListOfStorySlot.ForEach(slot => slot.Refresh());
        RedrawAchievement();
    }

    private void HideRewardInfoPopup() => m_ListOfSlot.ForEach(slot => slot.HideInfoPopup());
}
