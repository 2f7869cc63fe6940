namespace BloomDrop.Game;

/// <summary>A frame for the profile photo.</summary>
public class ProfileFrameTableData
{
    public int ITEM_CODE;
    public bool DEFAULT;
    public bool FREE;
    public LanguageStringData ITEM_EXPLAIN = new();
}
