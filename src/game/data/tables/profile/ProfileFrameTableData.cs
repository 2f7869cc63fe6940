namespace BloomDrop.Game;

/// <summary>A frame for the profile photo.</summary>
public class ProfileFrameTableData : ProfileItemTableData
{
    public bool DEFAULT;
    public LanguageStringData ITEM_EXPLAIN = new();
}
