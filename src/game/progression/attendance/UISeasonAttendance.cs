/*
 * Splits the days over two grids, the first eight in m_Grid and the rest in m_SecondGrid, with
 * lines joining groups of four: slot 3 to 4, but not 4 to 5.
 */
namespace BloomDrop.Game;

/// <summary>The calendar of a season, which the season pass opens.</summary>
public sealed class UISeasonAttendance : BaseAttendance
{
    private const int kFIRST_GRID_COUNT = 8;
    private const int kPIVOT_COUNT = 4;

    private Grid m_SecondGrid = null!;

    protected override void UpdateUI()
    {
        var days = GetAttendanceTableDatas();
        UpdateUI(days.Take(kFIRST_GRID_COUNT), UIAttendanceSlot.kSLOT_TYPE.SeasonSlot, m_Grid, kPIVOT_COUNT);
        UpdateUI(days.Skip(kFIRST_GRID_COUNT), UIAttendanceSlot.kSLOT_TYPE.SeasonSlot, m_SecondGrid, kPIVOT_COUNT);
    }
}
