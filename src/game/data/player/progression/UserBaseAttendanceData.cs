/*
 * Holds the fields that the attendance tracks share; UserMonthAttendanceData extends it.
 */
namespace BloomDrop.Game;

/// <summary>One attendance track.</summary>
public class UserBaseAttendanceData
{
    public int INDEX;
    public long STDT;
    public long EDDT;
    public int DAY;
    public long DAY_REWARD_DT;
}
