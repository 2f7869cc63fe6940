namespace BloomDrop.Game;

/// <summary>One day's reward of the monthly attendance.</summary>
public class MonthlyAttendanceTableData : AttendanceRewardTableData
{
    public List<ItemData> FINAL_REWARD = [];
}
