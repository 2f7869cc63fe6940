namespace BloomDrop.Content;

/// <summary>A file under content/.</summary>
public sealed class SourceFile(string root, string folder, string fullPath)
{
    public string FullPath { get; } = fullPath;

    /// <summary>Its path from the folder that was searched, without extension: "Atlas/Item/1002".</summary>
    public string Name { get; } = Path.ChangeExtension(Relative(folder, fullPath), null);

    /// <summary>The folders of <see cref="Name"/>, with their last slash; empty at the top.</summary>
    public string Folder => Name[..(Name.LastIndexOf('/') + 1)];

    public Location Start { get; } = new(Relative(root, fullPath));

    public Location At(long line) => Start with { Line = (int)line };

    public string ReadText() => File.ReadAllText(FullPath).ReplaceLineEndings("\n");

    private static string Relative(string from, string path) => Path.GetRelativePath(from, path).Replace('\\', '/');
}
