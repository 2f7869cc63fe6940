/*
 * Parses SVG text into elements and maps their lines back to the source it came from, so that
 * mistakes point there. Document takes a whole file, Fragment a piece of YAML text.
 */
using System.Xml;
using System.Xml.Linq;

namespace BloomDrop.Content;

/// <summary>SVG as it is written, before its parts and expressions are worked out.</summary>
internal sealed class Markup
{
    private readonly Location _start;

    private Markup(string xml, Location start)
    {
        // Must be set before parsing, because the catch below uses it to place the error.
        _start = start;
        try
        {
            Root = XElement.Parse(xml, LoadOptions.SetLineInfo);
        }
        catch (XmlException mistake)
        {
            throw new ContentException(Line(mistake.LineNumber), mistake.Message);
        }

        Ids = [.. Root.Descendants().Attributes("id").Select(id => id.Value)];
    }

    /// <summary>The element whose children are the drawing.</summary>
    public XElement Root { get; }

    public HashSet<string> Ids { get; }

    public static Markup Document(SourceFile file) => new(file.ReadText(), file.Start);

    /// <summary>
    /// The wrapper lets a fragment have several top elements, and adds no line break that would
    /// shift the line numbers.
    /// </summary>
    public static Markup Fragment(YamlSource source) => new($"<g>{source.Text}</g>", source.TextStart);

    public Location Where(XElement element) => Line(((IXmlLineInfo)element).LineNumber);

    private Location Line(int line) => _start with { Line = _start.Line + Math.Max(line, 1) - 1 };
}
