namespace BloomDrop.Game;

/// <summary>When the player first obtained an item.</summary>
public class UserAcquisitionData
{
    public int ITEM_CODE;
    public long DT;
}
