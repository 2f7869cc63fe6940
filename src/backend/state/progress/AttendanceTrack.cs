/*
 * Holds the fields that the calendars share; MonthlyAttendanceTrack extends it with consecutive
 * days.
 */
namespace BloomDrop.Backend;

/// <summary>One calendar.</summary>
public class AttendanceTrack
{
    public int Index { get; set; }
    public long Stdt { get; set; }
    public long Eddt { get; set; }
    public int Day { get; set; }
    public long DayRewardDt { get; set; }
}
