/*
 * Collects the defs of one composed SVG and hands out url(#...) references to them. Paint, Clip
 * and Blur turn a shorthand into XML text, and Define uses that text as its key, so equal
 * shorthands share one definition. Composer adds clips and blurs during its walk and gradients
 * after it, then prints Element.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace BloomDrop.Content;

/// <summary>The gradients, clips and filters that one picture's shorthands need, each defined once.</summary>
internal sealed partial class Definitions
{
    private readonly Dictionary<string, string> _references = [];

    public XElement Element { get; } = new("defs");

    /// <summary>A colour as it is, or the reference to a gradient made by <see cref="Functions"/>.</summary>
    public string Paint(string value)
    {
        if (Gradient().Match(value) is not { Success: true } match)
            return value;

        var kind = match.Groups[1].Value;
        var colours = match.Groups[2].Value.Split(' ');
        var stops = string.Concat(colours.Select((colour, index) =>
        {
            // Spreads the stops evenly: three colours get 0, 0.5 and 1.
            var offset = Numbers.Text(index / (colours.Length - 1.0));
            // A glow runs from opaque at its first colour to clear at its second.
            var opacity = kind == "glow" ? 1 - index : 1;
            return $"""<stop offset="{offset}" stop-color="{colour}" stop-opacity="{opacity}"/>""";
        }));
        return Define(kind switch
        {
            "shaded" => $"""<radialGradient cx=".36" cy=".26" r=".9">{stops}</radialGradient>""",
            "linear" => $"""<linearGradient x2="0" y2="1">{stops}</linearGradient>""",
            "across" => $"<linearGradient>{stops}</linearGradient>",
            _ => $"<radialGradient>{stops}</radialGradient>",
        });
    }

    /// <param name="shape">Path data, or the radius of a circle round the origin.</param>
    public string Clip(string shape)
    {
        var outline = Numbers.TryParse(shape, out _)
            ? new XElement("circle", new XAttribute("r", shape))
            : new XElement("path", new XAttribute("d", shape));
        return Define($"<clipPath>{outline}</clipPath>");
    }

    /// <summary>
    /// A blur spreads beyond the shape, and SVG's default filter region, a tenth more on each side,
    /// would cut it off. Filters also work in linear RGB unless told otherwise.
    /// </summary>
    public string Blur(double radius) => Define($"""
        <filter x="-100%" y="-100%" width="300%" height="300%" color-interpolation-filters="sRGB">
          <feGaussianBlur stdDeviation="{Numbers.Text(radius)}"/>
        </filter>
        """);

    private string Define(string xml)
    {
        if (_references.TryGetValue(xml, out var reference))
            return reference;

        // The count grows with each new definition, so the ids run made0, made1 and so on without
        // repeating.
        var id = $"made{_references.Count}";
        var definition = XElement.Parse(xml);
        definition.SetAttributeValue("id", id);
        Element.Add(definition);
        return _references[xml] = $"url(#{id})";
    }

    [GeneratedRegex(@"^(shaded|linear|across|radial|glow)\((.*)\)$")]
    private static partial Regex Gradient();
}
