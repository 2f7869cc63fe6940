using System.Collections.Concurrent;
using System.Text;

namespace BloomDrop.Content;

/// <summary>One run's sources, assets and problems. Steps fill it and checks read it, on many threads.</summary>
public sealed partial class ContentSet(string root, TextWriter progress)
{
    private readonly ConcurrentDictionary<string, Asset> _assets = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentBag<Problem> _problems = [];

    /// <summary>The folder that holds content/ and artifacts/.</summary>
    public string Root { get; } = root;

    public BuildCache Cache { get; } = new(Path.Combine(root, "artifacts", "cache"));

    public TextWriter Progress { get; } = TextWriter.Synchronized(progress);

    public IReadOnlyList<Asset> Assets => [.. _assets.Values.OrderBy(asset => asset.Name, StringComparer.Ordinal)];

    public IReadOnlyList<Problem> Problems =>
    [
        .. _problems.Distinct()
            .OrderBy(problem => problem.Where.File, StringComparer.Ordinal)
            .ThenBy(problem => problem.Where.Line)
            .ThenBy(problem => problem.Message, StringComparer.Ordinal),
    ];

    /// <summary>The full path of something generated, such as "sound/MergeBall.wav".</summary>
    public string ArtifactPath(string name) => Path.GetFullPath(Path.Combine(Root, "artifacts", name));

    /// <summary>The matching files anywhere under a folder of content/, in name order.</summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string pattern)
    {
        var directory = Path.Combine(Root, "content", folder);
        if (!Directory.Exists(directory))
            return [];

        return
        [
            .. Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
                .Select(path => new SourceFile(Root, directory, path))
                .OrderBy(file => file.Name, StringComparer.Ordinal),
        ];
    }

    /// <summary>Adds an asset. Its name, such as "Sound/SFX/MergeBall.wav", decides where it ships.</summary>
    public void Add(string name, byte[] bytes, Location source, PictureInfo? picture = null)
    {
        if (!Shipping.HasPlace(name))
            Report(source, $"no bundle takes \"{name}\"");
        else if (!_assets.TryAdd(name, new Asset(name, bytes, source, picture)))
            Report(source, $"\"{name}\" is also made by {_assets[name].Source}");
    }

    public void Add(string name, string text, Location source) => Add(name, Encoding.UTF8.GetBytes(text), source);

    public Asset? Find(string name) => _assets.GetValueOrDefault(name);

    /// <summary>The assets whose names begin with a folder such as "Scripts/Stage/".</summary>
    public IEnumerable<Asset> Under(string folder) =>
        Assets.Where(asset => asset.Name.StartsWith(folder, StringComparison.OrdinalIgnoreCase));

    public void Report(Location where, string message) => _problems.Add(new Problem(where, message));

    /// <summary>Runs one piece of work; a mistake that it finds is reported and does not stop the others.</summary>
    public void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException mistake)
        {
            Report(mistake.Where, mistake.Message);
        }
    }
}
