namespace BloomDrop.Game;

/// <summary>The building that stands on one slot of the lobby.</summary>
public class UserBuildingData
{
    public UserItemData.kTYPE TYPE;
    public int BUILDING_CODE;
}
