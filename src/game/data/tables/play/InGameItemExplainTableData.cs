namespace BloomDrop.Game;

/// <summary>The code of the text that explains an in-game item.</summary>
public class InGameItemExplainTableData
{
    public int ITEM_CODE;
    public int STRING_INDEX;
}
