/*
 * Applies the shorthand attributes that a composed element may carry, such as line, outline, tint
 * or at. Expand passes each new element to Finish, which sets its plain attributes and then wraps
 * or recolours it in the fixed order of Wrappers. Colour names are looked up in the palette on the
 * way, and clips and blurs are stored in the composer's Definitions.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace BloomDrop.Content;

// The attributes that any element may carry beyond those of SVG.
internal sealed partial class Composer
{
    private const string OutlineColour = "plum";

    private static readonly string[] Paints = ["fill", "stroke", "stop-color", "flood-color"];
    /// <summary>
    /// Paint values let through as they stand. Those with brackets include url(#id) and the
    /// gradient shorthands, which Compose resolves at the end.
    /// </summary>
    private static readonly NamePattern SpeltOutPaints = new("#*", "*(*)", "none", "inherit", "currentColor");
    private static readonly NamePattern GroupAttributes = new(
        "fill*", "stroke*", "opacity", "transform", "clip-path", "mask", "filter", "id");

    /// <summary>In the order in which they apply: the drawing is placed last, and then mirrored.</summary>
    private static readonly string[] Wrappers =
        ["outline", "clip", "grey", "tint", "blur", "flip", "scale", "rotate", "at", "mirror"];

    private XElement Finish(XElement element, Dictionary<string, string> attributes, bool isShape)
    {
        // The line goes first, so a stroke or stroke-linejoin written on the element itself
        // replaces what Stroke sets.
        if (Take(attributes, "line") is { } width)
            Stroke(element, width);

        // A displacement filter has a "scale" of its own.
        var wrappers = element.Name.LocalName.StartsWith("fe", StringComparison.Ordinal) ? [] : Wrappers;
        foreach (var (name, value) in attributes.Where(attribute => !wrappers.Contains(attribute.Key)))
        {
            // Parts and pictures have used up their parameters by now, so a leftover that means
            // nothing on a group is taken for a mistake.
            if (!isShape && !GroupAttributes.Matches(name))
                throw new FormatException($"unknown parameter \"{name}\"");
            SetAttribute(element, name, value);
        }

        // Each wrapper encloses the one before. With scale="2" and at="10 0" the shift lies
        // outside the scale and moves the drawing by 10, not 20.
        return wrappers.Where(attributes.ContainsKey)
            .Aggregate(element, (inner, name) => Wrap(inner, name, attributes[name]));
    }

    /// <summary>
    /// Scale is matched before the IsTrue test, so it applies even at 0. With the others an empty
    /// text, 0, false or none leaves the element alone, which lets an expression switch them off.
    /// </summary>
    private XElement Wrap(XElement element, string shorthand, string value) => shorthand switch
    {
        "scale" => Group("transform", $"scale({Numbers.Text(Numbers.List(value, 2))})", element),
        _ when !Expression.IsTrue(value) => element,
        "outline" => new XElement("g", Silhouette(element, Numbers.Parse(value)), element),
        "clip" => Group("clip-path", _definitions.Clip(value), element),
        "grey" => Recolour(element, colour => colour.Grey(Numbers.Parse(value))),
        "tint" => Tint(element, value.Split(' ')),
        "blur" => Group("filter", _definitions.Blur(Numbers.Parse(value)), element),
        "flip" => Group("transform", "scale(-1 1)", element),
        "rotate" => Group("transform", $"rotate({value})", element),
        "at" => Group("transform", $"translate({Numbers.Text(Numbers.List(value, 2))})", element),
        _ => new XElement("g", element, Group("transform", "scale(-1 1)", new XElement(element))),
    };

    private XElement Tint(XElement element, string[] words)
    {
        var wash = Colours.Parse(Colour(words[0]));
        var amount = words.Length > 1 ? Numbers.Parse(words[1]) : 1;
        return Recolour(element, colour => colour.Mix(wash, amount));
    }

    private static XElement Recolour(XElement element, Func<SKColor, SKColor> change)
    {
        // Changes the element in place. Gradient shorthands still hold their hex colours here, so
        // linear(#fff #000) is recoloured too.
        foreach (var paint in PaintsOf(element))
            paint.Value = HexColour().Replace(paint.Value, hex => change(Colours.Parse(hex.Value)).Hex());
        return element;
    }

    private static IEnumerable<XAttribute> PaintsOf(XElement element) =>
        element.DescendantsAndSelf().Attributes().Where(attribute => Paints.Contains(attribute.Name.LocalName));

    /// <summary>A copy to lie behind shapes, whose thick strokes show as one line round all of them.</summary>
    private XElement Silhouette(XElement element, double width)
    {
        var copy = new XElement(element);
        // The widths are worked out before Stroke sets the first one. In a group with stroke-width
        // 2 and an outline of 3, a child needs 2 * 3 + 2 = 8; in a single pass it would inherit
        // the group's new 8 and get 14. The outline counts twice because half of a stroke falls
        // inside the shape.
        foreach (var shape in copy.DescendantsAndSelf())
        {
            var stroked = shape.AncestorsAndSelf().Attributes("stroke-width").FirstOrDefault();
            shape.AddAnnotation(Numbers.Text(2 * width + (stroked is null ? 0 : Numbers.Parse(stroked.Value))));
        }

        foreach (var shape in copy.DescendantsAndSelf())
            Stroke(shape, shape.Annotation<string>()!);
        return copy;
    }

    private void Stroke(XElement element, string width)
    {
        SetAttribute(element, "stroke", OutlineColour);
        element.SetAttributeValue("stroke-width", width);
        element.SetAttributeValue("stroke-linejoin", "round");
        element.SetAttributeValue("stroke-linecap", "round");
    }

    private void SetAttribute(XElement element, string name, string value) =>
        element.SetAttributeValue(name, Paints.Contains(name) ? Colour(value) : value);

    // The renderer would paint a misspelt colour black without a word.
    private string Colour(string value)
    {
        // The palette is asked for the whole value, so a palette name inside a gradient's brackets
        // is not replaced.
        var colour = _library.Palette.GetValueOrDefault(value, value);
        var isKnown = SpeltOutPaints.Matches(colour) || System.Drawing.Color.FromName(colour).IsKnownColor;
        return isKnown ? colour : throw new FormatException($"\"{value}\" is no colour");
    }

    /// <summary>
    /// The lookbehind keeps references out: without it, the #fade in url(#fade-3) would be taken
    /// for a colour.
    /// </summary>
    [GeneratedRegex(@"(?<!url\()#[0-9a-fA-F]+")]
    private static partial Regex HexColour();
}
