namespace BloomDrop.Game;

/// <summary>A product that keeps paying out until EDDT.</summary>
public class UserProvidePurchaseData
{
    public int INDEX;
    public long OBTAIN_DT;
    public long EDDT;
    public int COUNT;
    public int MAX_COUNT;
}
