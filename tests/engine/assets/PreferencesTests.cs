/*
 * Exercises the saved preferences against a file in a temporary folder of its own. Opening the
 * same path a second time stands for a new run of the program.
 */
namespace BloomDrop.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(_folder.FullName, "preferences.json");

    public void Dispose()
    {
        // Preferences is static and outlives the test, so it is turned away from the file before
        // the folder is deleted.
        Preferences.Open(null);
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void A_key_keeps_one_value_of_one_kind_across_runs()
    {
        Preferences.Open(FilePath);
        Preferences.SetInt("text", 5);
        Preferences.SetString("text", "5");
        Preferences.SetString("number", "1");
        Preferences.SetInt("number", 1);
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");

        Preferences.Open(FilePath);

        // The later SetString replaced the number under "text", so GetInt finds none of its kind
        // and returns the fallback 7; "number" shows the reverse.
        Assert.Equal(("5", 7), (Preferences.GetString("text"), Preferences.GetInt("text", 7)));
        Assert.Equal(("none", 1), (Preferences.GetString("number", "none"), Preferences.GetInt("number")));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void A_damaged_file_is_set_aside()
    {
        File.WriteAllText(FilePath, "{\"volume\":");

        Preferences.Open(FilePath);
        // Writing after the damaged file was met must work, and must leave the copy set aside
        // untouched.
        Preferences.SetInt("volume", 2);

        Assert.Equal("{\"volume\":", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(2, Preferences.GetInt("volume"));
    }
}
