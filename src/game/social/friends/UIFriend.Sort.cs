/*
 * Keeps the order UpdateFriendList gives to whichever tab is open, by level or by last day,
 * through Compare. A touch goes to ChangeSort, which stores the key and its direction, then
 * redraws the buttons and the list from its top. Each key remembers its own direction while the
 * other is in use.
 */
namespace BloomDrop.Game;

// The order of the lists. Of each pair of buttons one is shown, and touching it turns that order round.
public sealed partial class UIFriend
{
    private Node m_RootOfLevelUp = null!;
    private Node m_RootOfLevelDown = null!;
    private Node m_RootOfLastDayUp = null!;
    private Node m_RootOfLastDayDown = null!;

    private (bool IsLevelDescending, bool IsLastDayDescending) m_SortData = (true, true);
    private bool m_IsSortTypeLevel = true;

    public void OnTouchSortLevelUp() => ChangeSort(isByLevel: true, isDescending: false);

    public void OnTouchSortLevelDown() => ChangeSort(isByLevel: true, isDescending: true);

    public void OnTouchSortLastDayUp() => ChangeSort(isByLevel: false, isDescending: false);

    public void OnTouchSortLastDayDown() => ChangeSort(isByLevel: false, isDescending: true);

    private void ChangeSort(bool isByLevel, bool isDescending)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_IsSortTypeLevel = isByLevel;
        if (isByLevel)
            m_SortData.IsLevelDescending = isDescending;
        else
            m_SortData.IsLastDayDescending = isDescending;
        UpdateSortButtons();
        UpdateFriendList(keepsScroll: false);
    }

    private void UpdateSortButtons()
    {
        // The button shown is the turn a touch would make, not the order in force: while levels
        // descend the Up button shows, and touching it sorts them ascending.
        m_RootOfLevelUp.SetActive(m_SortData.IsLevelDescending);
        m_RootOfLevelDown.SetActive(!m_SortData.IsLevelDescending);
        m_RootOfLastDayUp.SetActive(m_SortData.IsLastDayDescending);
        m_RootOfLastDayDown.SetActive(!m_SortData.IsLastDayDescending);
    }

    private int Compare(UserFriendData first, UserFriendData second)
    {
        var (order, isDescending) = m_IsSortTypeLevel
            ? (first.LEVEL.CompareTo(second.LEVEL), m_SortData.IsLevelDescending)
            : (first.DT.CompareTo(second.DT), m_SortData.IsLastDayDescending);
        // Levels 3 and 7 compare below zero, so 3 comes first; descending flips the sign and 7
        // leads. Ties have no fixed order, as List.Sort is not stable.
        return isDescending ? -order : order;
    }
}
