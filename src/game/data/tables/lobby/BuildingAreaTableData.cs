namespace BloomDrop.Game;

/// <summary>The cells that a building covers.</summary>
public class BuildingAreaTableData
{
    public int BUILDING_ITEM_CODE;
    public List<MatrixData> AREA = [];
}
