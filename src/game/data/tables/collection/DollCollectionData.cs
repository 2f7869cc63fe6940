namespace BloomDrop.Game;

/// <summary>A themed set of the collection book; completing one of its lists opens a puppet-theater story.</summary>
public class DollCollectionData
{
    public int INDEX;
    public int GROUP;
    public int THEMA;
    public int SORT;
    public string NORMAL_STORY_FILE_NAME = "";
    public string SPECIAL_STORY_FILE_NAME = "";
    public string VIP_STORY_FILE_NAME = "";
    public string SEASON_NORMAL_STORY_FILE_NAME = "";
    public string SEASON_SPECIAL_STORY_FILE_NAME = "";
    public List<DollCollectionElementData> NORMAL_LIST = [];
    public List<DollCollectionElementData> SPECIAL_LIST = [];
    public List<DollCollectionElementData> VIP_LIST = [];
    public List<DollCollectionElementData> SEASON_LIST = [];
    public LanguageStringData THEMA_NAME = new();
    public LanguageStringData NORMAL_EXPLAIN = new();
    public LanguageStringData SPECIAL_EXPLAIN = new();
    public LanguageStringData VIP_EXPLAIN = new();
    public LanguageStringData SEASON_EXPLAIN = new();
}
