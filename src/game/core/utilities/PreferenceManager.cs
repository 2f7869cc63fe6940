namespace BloomDrop.Game;

/// <summary>The device's key-value store. A key holds a text or an integer, never both.</summary>
public sealed class PreferenceManager : SingletonObject<PreferenceManager>
{
    private const string kEMPTY_RECORD = "{}";

    public void SaveString(string key, string value) => Preferences.SetString(key, value);

    public void SaveString(Enum key, string value) => SaveString(key.ToString(), value);

    public string LoadString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public string LoadString(Enum key, string defaultValue = "") => LoadString(key.ToString(), defaultValue);

    public void SaveInt(string key, int value) => Preferences.SetInt(key, value);

    public void SaveInt(Enum key, int value) => SaveInt(key.ToString(), value);

    public int LoadInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public int LoadInt(Enum key, int defaultValue = 0) => LoadInt(key.ToString(), defaultValue);

    public bool HasKey(string key) => Preferences.HasKey(key);

    public bool HasKey(Enum key) => HasKey(key.ToString());

    public bool HasKey<T>() => HasKey(typeof(T).Name);

    public void Save(string key, string json) => SaveString(key, json);

    public void Save(Enum key, string json) => SaveString(key, json);

    /// <summary>Stores a record as JSON under the name of its type.</summary>
    public void Save<T>(T record) where T : class => Save(typeof(T).Name, Records.Write(record));

    /// <summary>The stored JSON; an empty object when there is none.</summary>
    public string Load(string key) => LoadString(key) is { Length: > 0 } json ? json : kEMPTY_RECORD;

    public string Load(Enum key) => Load(key.ToString());

    /// <summary>The stored record; a new one when there is none or its text is damaged.</summary>
    public T Load<T>() where T : class, new() =>
        Records.Read<T>(Json.Parse(Load(typeof(T).Name)) as System.Text.Json.Nodes.JsonObject ?? []);
}
