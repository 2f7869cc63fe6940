namespace BloomDrop.Game;

/// <summary>Something that a doll in the lobby may say.</summary>
public class DollMessageTableData
{
    public int INDEX;
    public LanguageStringData SCRIPT = new();
}
