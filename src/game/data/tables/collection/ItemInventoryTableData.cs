namespace BloomDrop.Game;

/// <summary>How the item inventory lists and explains an item.</summary>
public class ItemInventoryTableData
{
    public int ITEM_CODE;
    public int CATEGORY;
    public int SORT;
    public LanguageStringData ITEM_EXPLAIN = new();
    public List<ItemInventoryPlaceTableData> PLACE_LIST = [];
}
