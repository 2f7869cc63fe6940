namespace BloomDrop.Content.Tests;

/// <summary>A throw-away repository with a few sources, built by the real commands.</summary>
internal sealed class Workshop : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("bloomdrop-content");

    /// <param name="path">From content/: "tables/VALUE.json".</param>
    public Workshop With(string path, string text)
    {
        var file = new FileInfo(Path.Combine(_root.FullName, "content", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        return this;
    }

    /// <summary>Builds, and fails the test on any problem.</summary>
    public Workshop Build()
    {
        var output = new StringWriter();
        Assert.True(new ContentCommands(_root.FullName, output).Build() == 0, output.ToString());
        return this;
    }

    /// <summary>The lines that the check prints. A few sources are never a whole game, so it always fails.</summary>
    public string[] Problems()
    {
        var output = new StringWriter();
        Assert.Equal(1, new ContentCommands(_root.FullName, output).BuildAndCheck());
        return output.ToString().Split(Environment.NewLine);
    }

    /// <summary>The full path of a built file, such as "AOS/scripts".</summary>
    public string Built(string path) => Path.Combine(_root.FullName, "artifacts", "content", path);

    public void Dispose() => _root.Delete(recursive: true);
}
