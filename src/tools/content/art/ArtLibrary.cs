/*
 * Reads the art sources into three tables that drawing looks things up in: colours, parts and
 * drawings. The constructor fills them in an order that matters: shared files first, then the YAML
 * families, which are handed the palette, then the SVG files. Each file is read under Guard, so a
 * ContentException ends that file alone and becomes a problem in the ContentSet.
 */
using System.Collections.Immutable;

namespace BloomDrop.Content;

/// <summary>Everything under content/art: the palette, the shared parts and the description of each picture.</summary>
internal sealed class ArtLibrary
{
    private const string SharedFolder = "parts/";

    public ArtLibrary(ContentSet content)
    {
        var files = content.Sources("art", "*.yaml")
            .ToLookup(file => file.Name.StartsWith(SharedFolder, StringComparison.Ordinal));
        foreach (var file in files[true])
            content.Guard(() => ReadShared(YamlSource.Read(file)));

        // Palette is immutable and replaced on each addition, so a family gets the colours known
        // at this moment; shared files read later would not reach it.
        foreach (var file in files[false])
            content.Guard(() => new Family(file, Palette).Drawings().ForEach(Add));

        foreach (var file in content.Sources("art", "*.svg"))
            content.Guard(() => Add(ReadSvg(file)));
    }

    public ImmutableDictionary<string, string> Palette { get; private set; } = [];

    public Dictionary<string, Part> Parts { get; } = [];

    public Dictionary<string, Drawing> Drawings { get; } = new(StringComparer.OrdinalIgnoreCase);

    private void ReadShared(YamlSource file)
    {
        file.AllowOnly("palette", "parts");
        foreach (var (name, colour) in file["palette"]?.Entries ?? [])
        {
            if (Palette.ContainsKey(name.Text))
                throw name.Mistake($"the palette already has \"{name.Text}\"");
            Palette = Palette.Add(name.Text, colour.Text);
        }

        foreach (var (name, part) in file["parts"]?.Entries ?? [])
        {
            // A duplicate ends the file here, but the parts before it stay.
            if (!Parts.TryAdd(name.Text, Part.Read(part)))
                throw name.Mistake($"the part {name.Text} is already drawn at {Parts[name.Text].Where}");
        }
    }

    /// <summary>
    /// Families and SVG files share one set of names, compared without case, so Ball/A and ball/a
    /// clash.
    /// </summary>
    private void Add(Drawing drawing)
    {
        if (Drawings.TryGetValue(drawing.Name, out var earlier))
            throw new ContentException(drawing.Where, $"{drawing.Name} is also drawn at {earlier.Where}");
        Drawings.Add(drawing.Name, drawing);
    }

    private Drawing ReadSvg(SourceFile file)
    {
        var markup = Markup.Document(file);
        string? Attribute(string name) => markup.Root.Attribute(name)?.Value;
        var size = Attribute("width") is { } width ? $"{width} {Attribute("height")}" : null;
        var layout = new Layout(size, Attribute("viewBox"), Attribute("data-slice"), Attribute("data-density"));
        return layout.Describe(file.Name, file.Start, markup, Palette);
    }
}
