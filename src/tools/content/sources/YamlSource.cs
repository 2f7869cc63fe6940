using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace BloomDrop.Content;

/// <summary>A value in a YAML file that knows its line. A value of the wrong shape is a content mistake.</summary>
public sealed class YamlSource(SourceFile file, YamlNode node)
{
    public Location Where => file.At(node.Start.Line);

    /// <summary>Where the text itself begins: a line further down for a block written with | or &gt;.</summary>
    public Location TextStart =>
        node is YamlScalarNode { Style: ScalarStyle.Literal or ScalarStyle.Folded }
            ? file.At(node.Start.Line + 1)
            : Where;

    public bool IsText => node is YamlScalarNode;

    public bool IsList => node is YamlSequenceNode;

    public string Text => (node as YamlScalarNode)?.Value ?? throw Mistake("a single value is expected here");

    public int Int => int.TryParse(Text, out var number) ? number : throw Mistake($"\"{Text}\" is no whole number");

    public IEnumerable<YamlSource> Items =>
        (node as YamlSequenceNode ?? throw Mistake("a list is expected here"))
            .Select(item => new YamlSource(file, item));

    public IEnumerable<(YamlSource Key, YamlSource Value)> Entries =>
        Map.Select(entry => (new YamlSource(file, entry.Key), new YamlSource(file, entry.Value)));

    private YamlMappingNode Map => node as YamlMappingNode ?? throw Mistake("keys and values are expected here");

    public YamlSource? this[string key] =>
        Map.Children.TryGetValue(new YamlScalarNode(key), out var value) ? new YamlSource(file, value) : null;

    public static YamlSource Read(SourceFile file)
    {
        var text = file.ReadText();
        var parser = new Parser(new StringReader(text));
        var stream = new YamlStream();
        try
        {
            stream.Load(parser);
        }
        catch (YamlException mistake)
        {
            throw new ContentException(file.At(mistake.Start.Line), mistake.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner fails this way, with no position, on a bracket that is never closed.
            throw new ContentException(file.At(parser.Current?.End.Line ?? 1), "a bracket or quote is not closed");
        }

        return new YamlSource(file, stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode());
    }

    public YamlSource Required(string key) => this[key] ?? throw Mistake($"\"{key}\" is missing");

    public void AllowOnly(params string[] keys)
    {
        foreach (var (key, _) in Entries.Where(entry => !keys.Contains(entry.Key.Text)))
            throw key.Mistake($"unknown key \"{key.Text}\"; known are {string.Join(", ", keys)}");
    }

    public ContentException Mistake(string message) => new(Where, message);
}
