namespace BloomDrop.Game;

/// <summary>A decoration that belongs to a building.</summary>
public class BuildingDecoTableData
{
    public int BUILDING_ITEM_CODE;
    public int GROUP_CODE;
    public int DECO_ITEM_CODE;
    public int DECO_DIRECTION;
    public int TYPE;
    public MatrixData POS = new();
}
