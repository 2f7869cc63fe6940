/*
 * Describes what one lobby cell carries: a decoration, a doll and a building, each absent when its
 * item code is 0. The reset methods change the tile in place, while DeepCopy fills a new tile, so
 * the fields it leaves out take their defaults, such as true for IS_INSTALLABLE.
 */
namespace BloomDrop.Game;

/// <summary>What the layout puts on one cell of the lobby.</summary>
public class TileTableData
{
    private const int kLEFT = (int)UserTileData.kDIRECTION.Left;

    public int GROUP_CODE;
    public bool IS_INSTALLABLE = true;
    public int BUILDING_AREA;
    public int DECO_ITEM_CODE;
    public int DECO_DIRECTION = kLEFT;
    public bool IS_DECO_PIVOT;
    public int DOLL_ITEM_CODE;
    public int DOLL_DIRECTION = kLEFT;
    public bool IS_DOLL_PIVOT;
    public int BUILDING_ITEM_CODE;
    public int TYPE;
    public MatrixData POS = new();

    public void ResetDecoData()
    {
        IS_DECO_PIVOT = false;
        DECO_ITEM_CODE = 0;
        DECO_DIRECTION = kLEFT;
    }

    public void ResetDollData()
    {
        IS_DOLL_PIVOT = false;
        DOLL_ITEM_CODE = 0;
        DOLL_DIRECTION = kLEFT;
    }

    /// <summary>
    /// Clears the decoration together with the building and group codes; a doll on the tile,
    /// BUILDING_AREA and TYPE stay as they were.
    /// </summary>
    public void ResetBuildingDecoData()
    {
        ResetDecoData();
        BUILDING_ITEM_CODE = 0;
        GROUP_CODE = 0;
    }

    /// <summary>Copies what stands on the tile, not its ground rules. The copy shares this tile's POS.</summary>
    public TileTableData DeepCopy() => new()
    {
        GROUP_CODE = GROUP_CODE,
        DECO_ITEM_CODE = DECO_ITEM_CODE,
        DECO_DIRECTION = DECO_DIRECTION,
        IS_DECO_PIVOT = IS_DECO_PIVOT,
        DOLL_ITEM_CODE = DOLL_ITEM_CODE,
        DOLL_DIRECTION = DOLL_DIRECTION,
        IS_DOLL_PIVOT = IS_DOLL_PIVOT,
        BUILDING_ITEM_CODE = BUILDING_ITEM_CODE,
        POS = POS,
    };
}
