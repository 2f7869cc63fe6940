/*
 * Reads a list of torso positions from a bundled JSON asset on first use and answers lookups by
 * character number from the cached copy.
 */
namespace BloomDrop.Game;

/// <summary>The torso positions of the Data bundle.</summary>
public sealed class CharacterTorseSetting
{
    public List<CharacterTorseData> m_ListOfSettingData = [];

    private static CharacterTorseSetting? m_Instance;

    static CharacterTorseSetting() => Runtime.OnReset(() => m_Instance = null);

    /// <summary>Null while the bundle has no such asset.</summary>
    public static CharacterTorseSetting? Instance => m_Instance ??= Load();

    /// <summary>
    /// The first matching entry wins; a character without one gets (0, 0).
    /// </summary>
    public Vector2 GetPosition(int characterIndex) =>
        m_ListOfSettingData.Find(data => data.CHARACTER == characterIndex)?.POS ?? Vector2.Zero;

    private static CharacterTorseSetting? Load()
    {
        var json = ResourceManager.Instance.LoadBundle<string>(kBUNDLE.Data, "Data/CharacterTorseSetting", ".asset");
        // Instance does not keep a null, so its next access tries the bundle again.
        return json is null ? null : Records.Read<CharacterTorseSetting>(Json.Parse(json));
    }
}
