namespace BloomDrop.Game;

/// <summary>Decides the current language: the player's choice, else the system's, else the default.</summary>
public sealed class LocalizationSettings : SingletonObject<LocalizationSettings>
{
    public const string kPREFERENCE_KEY = "Quillmoor_Localization";

    public List<LocalizationData> m_List =
    [
        new() { m_Language = kLANGUAGE.English, m_IsDefault = true },
        new() { m_Language = kLANGUAGE.Korean },
        new() { m_Language = kLANGUAGE.Japanese },
        new() { m_Language = kLANGUAGE.Spanish },
    ];

    public kLANGUAGE GetCurrentLanguage()
    {
        var choice = GetSaveData();
        if (Enum.IsDefined(typeof(kLANGUAGE), choice))
            return Enum.Parse<kLANGUAGE>(choice);

        var system = GetSystemLanguage();
        var entry = m_List.Find(data => data.m_Language == system && data.IsValidTime())
            ?? m_List.Find(data => data.m_IsDefault && data.IsValidTime());
        return entry?.m_Language ?? GetDefaultLanguage();
    }

    public string GetCurrentLanguageToString() => GetCurrentLanguage().ToString();

    public bool IsCurrentLanguage(kLANGUAGE language) => language == GetCurrentLanguage();

    public kLANGUAGE GetDefaultLanguage() => m_List.First(data => data.m_IsDefault).m_Language;

    /// <summary>The languages that are offered now.</summary>
    public List<kLANGUAGE> GetLanguages()
    {
        // A plain loop, since the start asks: a query of languages would first have to be compiled.
        var languages = new List<kLANGUAGE>(m_List.Count);
        foreach (var data in m_List)
        {
            if (data.IsValidTime())
                languages.Add(data.m_Language);
        }

        return languages;
    }

    /// <summary>Stores a new choice among the offered languages. Texts follow at the next soft restart.</summary>
    public void SetLanguage(kLANGUAGE language)
    {
        if (!IsCurrentLanguage(language) && GetLanguages().Contains(language))
            SaveData(language);
    }

    /// <summary>The game's language for the system's, or null. Four more languages are served in Spanish.</summary>
    public kLANGUAGE? GetSystemLanguage() => Runtime.Host.Language switch
    {
        "en" => kLANGUAGE.English,
        "ja" => kLANGUAGE.Japanese,
        "ko" => kLANGUAGE.Korean,
        "es" or "eu" or "ca" or "et" or "pt" => kLANGUAGE.Spanish,
        _ => null,
    };

    public string GetSaveData() => PreferenceManager.Instance.LoadString(kPREFERENCE_KEY);

    public void SaveData(kLANGUAGE language) =>
        PreferenceManager.Instance.SaveString(kPREFERENCE_KEY, language.ToString());
}
