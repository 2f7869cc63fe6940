namespace BloomDrop.Game;

/// <summary>A place where an item can be obtained.</summary>
public class ItemInventoryPlaceTableData
{
    public int PLACE;
}
