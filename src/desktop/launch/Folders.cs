namespace BloomDrop.Desktop;

/// <summary>Where the program finds its content and keeps the player's files.</summary>
public static class Folders
{
    public static string DefaultData => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "BloomDrop");

    /// <summary>Beside the program when it is shipped, else in the artifacts that it was built into.</summary>
    /// <exception cref="LaunchException">The content has not been built.</exception>
    public static string FindContent()
    {
        string[] places = ["content", "../../../content"];
        return places.Select(place => Path.GetFullPath(place, AppContext.BaseDirectory))
            .FirstOrDefault(Directory.Exists)
            ?? throw new LaunchException("The game's content is missing. Build it with ./dev content.");
    }

    public static string Backend(string dataFolder) => Path.Combine(dataFolder, "backend");
}
