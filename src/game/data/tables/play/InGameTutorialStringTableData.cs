namespace BloomDrop.Game;

/// <summary>The text codes of one page of an in-game tutorial.</summary>
public class InGameTutorialStringTableData
{
    public int TITLE_INDEX;
    public int EXPLAIN_INDEX;
}
