/*
 * Groups the calendars into one section of the player's state; only the monthly one also tracks
 * consecutive days.
 */
namespace BloomDrop.Backend;

/// <summary>The four calendars.</summary>
public sealed class Attendance
{
    public MonthlyAttendanceTrack Monthly { get; set; } = new();
    public AttendanceTrack Newbie { get; set; } = new();
    public AttendanceTrack Event { get; set; } = new();
    public AttendanceTrack Season { get; set; } = new();
}
