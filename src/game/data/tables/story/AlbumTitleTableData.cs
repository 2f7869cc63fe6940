namespace BloomDrop.Game;

/// <summary>The heading of an album category.</summary>
public class AlbumTitleTableData
{
    public int CATEGORY;
    public LanguageStringData TITLE = new();
}
