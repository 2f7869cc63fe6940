using System.Globalization;

namespace BloomDrop.Game;

/// <summary>
/// The two text tables in the current language: the local one, packaged for what shows before the bundles are loaded,
/// and the server one. A code that a table lacks gives the empty text.
/// </summary>
public sealed class TextManager : SingletonGameObject<TextManager>
{
    public const string kSERVER_TEXTS = $"Scripts/{nameof(kSHEET.STRING_SERVER)}";

    private Dictionary<int, string> m_DicLocalText = [];
    private Dictionary<int, string> m_DicBundleText = [];

    public void LoadLocalTextFile(string path) =>
        m_DicLocalText = ReadTable(ResourceManager.Instance.LoadResourceJson(path));

    public void LoadBundleTextFile(kBUNDLE bundle, string path) =>
        m_DicBundleText = ReadTable(ResourceManager.Instance.LoadBundleJson(bundle, path));

    public string GetLocalText(int code) => m_DicLocalText.GetValueOrDefault(code, "");

    public string GetBundleText(int code) => m_DicBundleText.GetValueOrDefault(code, "");

    public string GetBundleText(string code) =>
        int.TryParse(code, CultureInfo.InvariantCulture, out var number) ? GetBundleText(number) : "";

    public string GetBundleTextFormat(int code, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetBundleText(code), values);

    /// <summary>The text of a random code from min to max, both included.</summary>
    public string GetRandomLocalText(int min, int max) => GetLocalText(Rng.Range(min, max + 1));

    /// <inheritdoc cref="GetRandomLocalText"/>
    public string GetRandomBundleText(int min, int max) => GetBundleText(Rng.Range(min, max + 1));

    internal static Dictionary<int, string> ReadTable(string? json)
    {
        var language = LocalizationSettings.Instance.GetCurrentLanguageToString().ToUpperInvariant();
        var table = new Dictionary<int, string>();
        foreach (var element in Json.Parse(json).Elements())
        {
            if (element.Cut("SCRIPT") is not { } script)
                continue;

            var row = Records.Read<StringData>(element);
            row.TEXT = script.Member(language).Text();
            table.TryAdd(row.INDEX, row.TEXT);
        }
        return table;
    }
}
