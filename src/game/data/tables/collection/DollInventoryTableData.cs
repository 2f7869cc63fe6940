namespace BloomDrop.Game;

/// <summary>A size of the doll inventory and its price.</summary>
public class DollInventoryTableData
{
    public int LEVEL;
    public int SIZE;
    public ItemData PAY = new();
}
