namespace BloomDrop.Game;

/// <summary>A title that the profile can carry.</summary>
public class ProfileTitleTableData
{
    public int ITEM_CODE;
    public bool FREE;
    public LanguageStringData SCRIPT = new();
}
