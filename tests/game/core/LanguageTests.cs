/*
 * Checks which language is chosen and how a text table is read in it. It needs no layers, so
 * instead of the shared fixture each test starts a bare host with a system language, and Dispose
 * stops the runtime.
 */
namespace BloomDrop.Game.Tests;

public sealed class LanguageTests : IDisposable
{
    private static LocalizationSettings Settings => LocalizationSettings.Instance;

    public void Dispose() => Runtime.Stop();

    /// <summary>
    /// An empty or unknown choice falls through to the system language, and a system language
    /// without a match, such as "de", ends at English.
    /// </summary>
    [Theory]
    [InlineData("ko", "", kLANGUAGE.Korean)]
    [InlineData("pt", "", kLANGUAGE.Spanish)]
    [InlineData("de", "", kLANGUAGE.English)]
    [InlineData("ko", "Japanese", kLANGUAGE.Japanese)]
    [InlineData("ko", "Klingon", kLANGUAGE.Korean)]
    public void The_choice_counts_before_the_system_and_that_before_the_default(
        string system, string choice, kLANGUAGE expected)
    {
        Start(system);
        Preferences.SetString(LocalizationSettings.kPREFERENCE_KEY, choice);

        Assert.Equal(expected, Settings.GetCurrentLanguage());
    }

    [Fact]
    public void A_language_that_starts_later_is_neither_offered_nor_chosen()
    {
        // Both the system and the choice ask for Japanese here, so English can come from nothing
        // but the default.
        Start("ja");
        Settings.m_List.Find(data => data.m_Language == kLANGUAGE.Japanese)!.STDT = long.MaxValue;

        Settings.SetLanguage(kLANGUAGE.Japanese);

        Assert.DoesNotContain(kLANGUAGE.Japanese, Settings.GetLanguages());
        Assert.Equal(kLANGUAGE.English, Settings.GetCurrentLanguage());
    }

    [Fact]
    public void A_table_keeps_the_current_language_and_skips_rows_without_texts()
    {
        Start("es");

        // Row 2 has no SCRIPT and is left out. Row 3 has one without Spanish, so it stays with an
        // empty text and does not borrow the English.
        var table = TextManager.ReadTable("""
            [{"INDEX":1,"SCRIPT":{"ENGLISH":"Yes","SPANISH":"Sí"}}, {"INDEX":2}, {"INDEX":3,"SCRIPT":{"ENGLISH":"No"}}]
            """);

        Assert.Equal(new Dictionary<int, string> { [1] = "Sí", [3] = "" }, table);
    }

    private static void Start(string language)
    {
        new HeadlessHost { Language = language }.Start();
        Preferences.Open(null);
    }
}
