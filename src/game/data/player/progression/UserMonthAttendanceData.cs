namespace BloomDrop.Game;

/// <summary>The monthly track, which also rewards days in a row.</summary>
public class UserMonthAttendanceData : UserBaseAttendanceData
{
    public int SET;
    public int CONSECUTIVE_DAY;
    public List<UserConsecutiveRewardData> CONSECUTIVE_REWARD = [];

    public bool IsConsecutiveRewarded(int day) => CONSECUTIVE_REWARD.Exists(reward => reward.DAY == day);
}
