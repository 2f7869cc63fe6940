namespace BloomDrop.Game;

/// <summary>Whether a language, given by its English name, may be chosen.</summary>
public class LanguageTableData
{
    public string LANGUAGE = "";
    public bool ENABLE;
}
