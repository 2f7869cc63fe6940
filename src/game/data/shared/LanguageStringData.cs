namespace BloomDrop.Game;

/// <summary>One text in the four languages of the game.</summary>
public class LanguageStringData
{
    public string KOREAN = "";
    public string ENGLISH = "";
    public string SPANISH = "";
    public string JAPANESE = "";
}
