namespace BloomDrop.Game;

/// <summary>A reward taken for attending some days in a row.</summary>
public class UserConsecutiveRewardData
{
    public int DAY;
    public long DT;

    public UserConsecutiveRewardData()
    {
    }

    public UserConsecutiveRewardData(int day, long dt)
    {
        DAY = day;
        DT = dt;
    }
}
