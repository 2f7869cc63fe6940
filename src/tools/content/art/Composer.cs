/*
 * Expands a drawing's markup into one SVG text. Draw walks the body through Children, Copies and
 * Expand, which call each other down the tree, while Use and Embed bring in parts and other
 * pictures. A Scope carries the values, ids and slot in force at each point, and Finish applies
 * the shorthand attributes on the way back up. The instance counter, the depth and the Definitions
 * belong to the whole walk, so Compose makes a new composer for each drawing.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace BloomDrop.Content;

/// <summary>Works a drawing out into plain SVG: parts, embedded pictures, repeats and expressions.</summary>
internal sealed partial class Composer
{
    /// <summary>
    /// Counts nested elements, not just parts, and stops a part or picture that contains itself
    /// before it recurses without end.
    /// </summary>
    private const int DeepestNesting = 100;

    private static readonly string[] Controls = ["if", "repeat", "around", "index"];
    private static readonly string[] RootOnly = ["width", "height", "viewBox", "data-slice", "data-density", "version"];

    private readonly ArtLibrary _library;
    private readonly Definitions _definitions = new();
    private int _instances;
    private int _depth;

    private Composer(ArtLibrary library) => _library = library;

    public static string Compose(Drawing drawing, ArtLibrary library)
    {
        var composer = new Composer(library);
        var drawn = composer.Draw(drawing);
        // Gradients are resolved last, once grey and tint have changed the hex colours inside
        // them. Element is printed after this loop, since the loop adds to it.
        foreach (var paint in PaintsOf(drawn))
            paint.Value = composer._definitions.Paint(paint.Value);

        var body = drawn.ToString(SaveOptions.DisableFormatting);
        var definitions = composer._definitions.Element.ToString(SaveOptions.DisableFormatting);
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{drawing.Info.Width}" height="{drawing.Info.Height}"
              viewBox="{Numbers.Text(drawing.View)}">{definitions}{body}</svg>
            """;
    }

    private XElement Draw(Drawing drawing)
    {
        var scope = new Scope(drawing, drawing.Body, _instances++, drawing.Values);
        // The motif gets an instance number of its own, so ids that it shares with the body stay
        // apart.
        if (drawing.Motif is { } motif)
            scope = scope with { Slot = (motif.Root, new Scope(drawing, motif, _instances++, drawing.Values)) };

        var group = new XElement("g", Children(drawing.Body.Root, scope));
        foreach (var attribute in drawing.Body.Root.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            if (!RootOnly.Contains(attribute.Name.LocalName))
                SetAttribute(group, attribute.Name.LocalName, attribute.Value);
        }

        return group;
    }

    private List<XNode> Children(XElement parent, Scope scope)
    {
        var result = new List<XNode>();
        // A Let replaces the local scope, so its values reach later siblings and what they
        // contain, but not earlier ones. Its attributes build on each other: a="2" b="{a*3}" gives
        // b the value 6.
        foreach (var node in parent.Nodes())
        {
            try
            {
                // CSS braces in a style would be read as expressions, so that text is copied
                // unfilled. XML comments match no branch and are dropped.
                if (node is XText text)
                    result.Add(new XText(parent.Name.LocalName == "style" ? text.Value : Fill(text.Value, scope)));
                else if (node is XElement { Name.LocalName: "Let" } let)
                    scope = let.Attributes().Aggregate(scope, (at, x) => at.With(x.Name.LocalName, Fill(x.Value, at)));
                else if (node is XElement element)
                    result.AddRange(Copies(element, scope));
            }
            catch (FormatException mistake)
            {
                // Expressions and colours throw without a place in the source, which is added
                // here; for text it is the parent's.
                throw new ContentException(scope.Markup.Where(node as XElement ?? parent), mistake.Message);
            }
        }

        return result;
    }

    private IEnumerable<XElement> Copies(XElement source, Scope scope)
    {
        var around = source.Attribute("around");
        var counted = around ?? source.Attribute("repeat");
        // Cut to a whole number: 2.7 gives 2 copies, 0 or less gives none.
        var count = counted is null ? 1 : (int)Numbers.Parse(Fill(counted.Value, scope));
        for (var i = 0; i < count; i++)
        {
            var inner = counted is null ? scope : scope.With(source.Attribute("index")?.Value ?? "i", Numbers.Text(i));
            if (source.Attribute("if") is { } condition && !Expression.IsTrue(Fill(condition.Value, inner)))
                continue;

            var copy = Expand(source, inner);
            // around="4" turns the copies by 0, 90, 180 and 270 degrees. A copy that "if" skips
            // leaves a gap.
            yield return around is null ? copy : Group("transform", $"rotate({Numbers.Text(360.0 * i / count)})", copy);
        }
    }

    private XElement Expand(XElement source, Scope scope)
    {
        if (++_depth > DeepestNesting)
            throw new FormatException("a part or a picture contains itself");

        // Filled in the caller's scope. Embed and Use then take what they need out of it, and the
        // rest goes to Finish, which must therefore run after them.
        var attributes = new Dictionary<string, string>();
        foreach (var attribute in source.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            var key = attribute.Name.LocalName;
            if (!Controls.Contains(key))
                attributes[key] = OwnIds(key, Fill(attribute.Value, scope), scope);
        }

        var name = source.Name.LocalName;
        // A capital marks a part, called by its element name, or by Part with a name that may be
        // an expression. Slot content is worked out in the scope it was written in, so it sees the
        // caller's values rather than the part's.
        var element = name switch
        {
            "Slot" => new XElement("g", scope.Slot is var (content, outer) ? Children(content, outer) : null),
            "Picture" => Embed(attributes),
            "Part" => Use(Take(attributes, "name") ?? "", source, attributes, scope),
            _ when char.IsUpper(name[0]) => Use(name, source, attributes, scope),
            _ => new XElement(name, Children(source, scope)),
        };
        _depth--;
        return Finish(element, attributes, isShape: !char.IsUpper(name[0]));
    }

    private XElement Use(string name, XElement call, Dictionary<string, string> attributes, Scope caller)
    {
        var part = caller.Drawing.LocalParts.GetValueOrDefault(name) ?? _library.Parts.GetValueOrDefault(name)
            ?? throw new FormatException($"there is no part \"{name}\"");
        // Starts from the drawing's values, not the caller's: what a Let or a repeat has set must
        // be passed to the part as a parameter.
        var scope = new Scope(caller.Drawing, part.Markup, _instances++, caller.Drawing.Values, (call, caller));
        // Parameters enter the scope one by one, so a fallback may use those before it.
        foreach (var (parameter, fallback) in part.Defaults)
            scope = scope.With(parameter, Take(attributes, parameter) ?? Fill(fallback, scope));
        return new XElement("g", Children(part.Markup.Root, scope));
    }

    /// <summary>Another picture with its middle on the origin, at its own size or fitted into "size".</summary>
    private XElement Embed(Dictionary<string, string> attributes)
    {
        var name = Take(attributes, "src") ?? "";
        var drawing = _library.Drawings.GetValueOrDefault(name)
            ?? throw new FormatException($"there is no picture \"{name}\"");
        var box = Numbers.List(Take(attributes, "size") ?? Numbers.Text(drawing.Info.Width, drawing.Info.Height), 2);
        var (left, top, width, height) = (drawing.View[0], drawing.View[1], drawing.View[2], drawing.View[3]);
        // The smaller ratio fits both ways: a 200 by 100 view in size 50 50 takes min(0.25, 0.5)
        // and comes out 50 by 25.
        var scale = Numbers.Text(Math.Min(box[0] / width, box[1] / height));
        var middle = Numbers.Text(-left - width / 2, -top - height / 2);
        var edge = $"M{Numbers.Text(left, top)}h{Numbers.Text(width)}v{Numbers.Text(height)}H{Numbers.Text(left)}z";
        // A group crops nothing by itself, so the clip cuts off what lies outside the picture's
        // view.
        var picture = Group("clip-path", _definitions.Clip(edge), Draw(drawing));
        return new XElement("g", Group("transform", $"scale({scale}) translate({middle})", picture));
    }

    private static string OwnIds(string attribute, string value, Scope scope)
    {
        if (scope.Markup.Ids.Count == 0)
            return value;

        // Ids declared in this markup get the instance number, so two uses of a part do not share
        // them: glow becomes glow-3, and url(#glow) follows.
        string Own(string id) => scope.Markup.Ids.Contains(id) ? $"{id}-{scope.Instance}" : id;
        return attribute switch
        {
            "id" => Own(value),
            "href" => $"#{Own(value.TrimStart('#'))}",
            _ => Reference().Replace(value, match => $"url(#{Own(match.Groups[1].Value)})"),
        };
    }

    private static string Fill(string text, Scope scope) => Expression.Fill(text, scope.Values);

    private static string? Take(Dictionary<string, string> attributes, string name) =>
        attributes.Remove(name, out var value) ? value : null;

    private static XElement Group(string attribute, string value, XElement child) =>
        new("g", new XAttribute(attribute, value), child);

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();
}
