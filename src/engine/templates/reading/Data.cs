/*
 * Turns YAML into a tree of Data nodes, each holding a text, a list or a map together with its
 * source line. Parse drives the YAML parser and Read calls itself for nested nodes. The With
 * methods build new nodes at the same place instead of changing one, so subtrees can be shared,
 * and Error ties a problem to the node's line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace BloomDrop.Engine;

/// <summary>
/// A piece of YAML that remembers where it was written: a text, a list or a map. Never changed once made.
/// </summary>
internal sealed record Data(Source At)
{
    public string? Text { get; init; }
    public IReadOnlyList<Data>? List { get; init; }
    public OrderedDictionary<string, Data>? Map { get; init; }

    public string AsText => Text ?? throw Error("a single value is expected here");
    /// <summary>
    /// A key with nothing after it reads as an empty text, which passes for an empty map here;
    /// other texts and lists are errors.
    /// </summary>
    public OrderedDictionary<string, Data> AsMap => Map ?? (Text == "" ? [] : throw Error("a map is expected here"));

    /// <summary>A single value counts as a list of one.</summary>
    public IReadOnlyList<Data> AsList => List ?? (Text == "" ? [] : [this]);

    /// <summary>
    /// A map has no text and no list, so it is true even when empty, while an empty list is false.
    /// </summary>
    public bool IsTrue => Text is not ("" or "0" or "false") && List is not { Count: 0 };

    public Data? this[string key] => Map?.GetValueOrDefault(key);

    public static Data Parse(string file, string yaml)
    {
        try
        {
            var parser = new Parser(new StringReader(yaml));
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _)
                ? Read(parser, file)
                : new Data(new Source(file, 1)) { Map = [] };
        }
        catch (YamlException exception)
        {
            throw new TemplateException(new Source(file, (int)exception.Start.Line), exception.Message);
        }
    }

    public TemplateException Error(string problem) => new(At, problem);

    public TemplateException WiringError(string problem) => new(At, problem) { IsAboutWiring = true };

    public Data WithText(string text) => new(At) { Text = text };

    public Data WithList(IEnumerable<Data> items) => new(At) { List = [.. items] };

    /// <summary>A copy of this map with one entry set, or removed by null.</summary>
    public Data With(string key, Data? value)
    {
        // Copying leaves other holders of this map untouched. A replaced entry keeps its position
        // and a new one goes last.
        var map = new OrderedDictionary<string, Data>(AsMap);
        if (value is null)
            map.Remove(key);
        else
            map[key] = value;
        return new Data(At) { Map = map };
    }

    private static Data Read(IParser parser, string file)
    {
        // The line must be taken before anything is consumed, because consuming moves the parser
        // on.
        var at = new Source(file, (int)parser.Current!.Start.Line);
        if (parser.TryConsume<Scalar>(out var scalar))
            return new Data(at) { Text = scalar.Value };

        if (parser.TryConsume<SequenceStart>(out _))
        {
            var list = new List<Data>();
            while (!parser.TryConsume<SequenceEnd>(out _))
                list.Add(Read(parser, file));
            return new Data(at) { List = list };
        }

        parser.Consume<MappingStart>();
        var map = new OrderedDictionary<string, Data>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(parser, file);
            // The key is checked to be a plain text before its value is read.
            if (!map.TryAdd(key.AsText, Read(parser, file)))
                throw key.Error($"'{key.Text}' is given twice");
        }

        return new Data(at) { Map = map };
    }
}
