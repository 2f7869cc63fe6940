/*
 * Climbs from the running program's folder to the one holding BloomDrop.slnx, once, and builds
 * artifact paths under it.
 */
namespace BloomDrop.Driver;

/// <summary>Places in the checkout that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Artifact("content");

    /// <summary>
    /// Only joins the path; the folder may not exist yet.
    /// </summary>
    public static string Artifact(string name) => Path.Combine(Root, "artifacts", name);

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "BloomDrop.slnx")))
            folder = folder.Parent;
        // Null means the climb passed the drive's root; callers see this wrapped in a
        // TypeInitializationException, since Root is a static initializer.
        return folder?.FullName
            ?? throw new DirectoryNotFoundException("This program runs only inside its repository.");
    }
}
