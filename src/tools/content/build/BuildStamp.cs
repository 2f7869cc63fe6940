using System.Security.Cryptography;
using System.Text;

namespace BloomDrop.Content;

/// <summary>Tells from sizes and dates whether the sources, the tool or the output changed since a build.</summary>
internal sealed class BuildStamp(ContentSet content)
{
    private readonly string _path = content.ArtifactPath("content.stamp");

    // Taken before the build, so that a source saved while it runs is built the next time.
    private readonly string _inputs =
        Describe(Path.Combine(content.Root, "content"), "*") + Describe(AppContext.BaseDirectory, "BloomDrop.*.dll");

    public bool IsCurrent => File.Exists(_path) && File.ReadAllText(_path) == Digest();

    public void Save() => File.WriteAllText(_path, Digest());

    private string Digest()
    {
        var state = _inputs + Describe(content.ArtifactPath(ContentWriter.Folder), "*");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(state)));
    }

    private static string Describe(string folder, string pattern)
    {
        if (!Directory.Exists(folder))
            return "";

        var files = new DirectoryInfo(folder).EnumerateFiles(pattern, SearchOption.AllDirectories)
            .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}\n");
        return string.Concat(files.Order(StringComparer.Ordinal));
    }
}
