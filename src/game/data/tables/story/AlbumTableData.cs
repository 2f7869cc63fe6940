namespace BloomDrop.Game;

/// <summary>An illustration of the album.</summary>
public class AlbumTableData
{
    public int INDEX;
    public int EPISODE;
    public int CATEGORY;
    public string ILLUST_NAME = "";
}
