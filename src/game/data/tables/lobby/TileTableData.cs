namespace BloomDrop.Game;

/// <summary>What the layout puts on one cell of the lobby.</summary>
public class TileTableData
{
    public int GROUP_CODE;
    public bool IS_INSTALLABLE = true;
    public int BUILDING_AREA;
    public int DECO_ITEM_CODE;
    public int DECO_DIRECTION = 1;
    public bool IS_DECO_PIVOT;
    public int DOLL_ITEM_CODE;
    public int DOLL_DIRECTION = 1;
    public bool IS_DOLL_PIVOT;
    public int BUILDING_ITEM_CODE;
    public int TYPE;
    public MatrixData POS = new();
}
