namespace BloomDrop.Game;

/// <summary>A link in each language; the game follows the AOS one.</summary>
public class UrlData
{
    public LanguageStringData AOS = new();
    public LanguageStringData IOS = new();

    public bool IsEmpty() => AOS.GetOriginString().Length == 0;

    public void ShowURL()
    {
        if (!IsEmpty())
            UtilManager.Instance.OpenURL(AOS.GetOriginString());
    }
}
