namespace BloomDrop.Game;

/// <summary>The wording of a kind of mission.</summary>
public class MissionTitleTableData
{
    public int INDEX;
    public LanguageStringData TITLE = new();
}
