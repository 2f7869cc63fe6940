namespace BloomDrop.Game;

/// <summary>Where a building of the starting lobby stands.</summary>
public class BuildingDefaultTableData
{
    public int ITEM_CODE;
    public int TYPE;
    public Vector2 POS;
}
