namespace BloomDrop.Game;

/// <summary>A link in each language; the game follows the AOS one.</summary>
public class UrlData
{
    public LanguageStringData AOS = new();
    public LanguageStringData IOS = new();
}
