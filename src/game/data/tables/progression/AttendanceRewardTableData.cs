namespace BloomDrop.Game;

/// <summary>One day's reward of an attendance track.</summary>
public class AttendanceRewardTableData
{
    public int SET;
    public int DAY;
    public bool IS_SPECIAL;
    public List<ItemData> REWARD = [];
}
