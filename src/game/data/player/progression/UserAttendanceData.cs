/*
 * Gives each track a blank record to start with; only MONTHLY also tracks consecutive days.
 */
namespace BloomDrop.Game;

/// <summary>The four attendance tracks.</summary>
public class UserAttendanceData
{
    public UserMonthAttendanceData MONTHLY = new();
    public UserBaseAttendanceData NEWBIE = new();
    public UserBaseAttendanceData EVENT = new();
    public UserBaseAttendanceData SEASON = new();
}
