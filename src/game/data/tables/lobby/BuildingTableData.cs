namespace BloomDrop.Game;

/// <summary>A building and the slot, Building1 to Building6, on which it stands.</summary>
public class BuildingTableData
{
    public int ITEM_CODE;
    public int TYPE;
}
