namespace BloomDrop.Game;

/// <summary>Today's rewarded videos.</summary>
public class UserAdData
{
    public long DT;
    public int COUNT;
    public int FREE_STAGE;
    public int CHALLENGE;
}
