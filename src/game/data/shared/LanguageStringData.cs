namespace BloomDrop.Game;

/// <summary>One text in the four languages of the game.</summary>
public class LanguageStringData
{
    private static readonly string kPLAYER_NAME = Constants.kPLAYER_NAME_CODE.ToString();

    public string KOREAN = "";
    public string ENGLISH = "";
    public string SPANISH = "";
    public string JAPANESE = "";

    /// <summary>The text in the current language, or in English when it has not been translated.</summary>
    public string GetOriginString()
    {
        var text = LocalizationSettings.Instance.GetCurrentLanguage() switch
        {
            kLANGUAGE.Korean => KOREAN,
            kLANGUAGE.Spanish => SPANISH,
            kLANGUAGE.Japanese => JAPANESE,
            _ => ENGLISH,
        };
        return text.Length > 0 ? text : ENGLISH;
    }

    /// <summary>Like <see cref="GetOriginString"/>, with the player's nickname in place of every "1000".</summary>
    public string GetString()
    {
        var text = GetOriginString();
        if (!text.Contains(kPLAYER_NAME) || !DataManager.Instance.HasUserData)
            return text;

        return text.Replace(kPLAYER_NAME, DataManager.Instance.UserData.PROFILE.GetNickname());
    }
}
