namespace BloomDrop.Backend;

/// <summary>The monthly calendar, with its run of days in a row.</summary>
public sealed class MonthlyAttendanceTrack : AttendanceTrack
{
    public int Set { get; set; }
    public int ConsecutiveDay { get; set; }

    /// <summary>From each day whose reward was taken to the time.</summary>
    public Dictionary<int, long> ConsecutiveReward { get; set; } = [];
}
