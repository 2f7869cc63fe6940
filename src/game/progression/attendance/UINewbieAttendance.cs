/*
 * Splits the days in table order over two grids, the first four in m_Grid and the rest in
 * m_SecondGrid, while BaseAttendance keeps all the slots in one list.
 */
namespace BloomDrop.Game;

/// <summary>The calendar of a player's first days.</summary>
public sealed class UINewbieAttendance : BaseAttendance
{
    private const int kFIRST_GRID_COUNT = 4;

    private Grid m_SecondGrid = null!;

    protected override void UpdateUI()
    {
        var days = GetAttendanceTableDatas();
        UpdateUI(days.Take(kFIRST_GRID_COUNT), UIAttendanceSlot.kSLOT_TYPE.NewbieSlot, m_Grid);
        UpdateUI(days.Skip(kFIRST_GRID_COUNT), UIAttendanceSlot.kSLOT_TYPE.NewbieSlot, m_SecondGrid);
    }
}
