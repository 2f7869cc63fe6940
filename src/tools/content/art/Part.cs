namespace BloomDrop.Content;

/// <summary>A drawing that others use as an element, with the parameters that it takes and their defaults.</summary>
internal sealed record Part(Markup Markup, IReadOnlyList<(string Name, string Value)> Defaults, Location Where)
{
    public static Part Read(YamlSource source)
    {
        if (source.IsText)
            return new Part(Markup.Fragment(source), [], source.Where);

        source.AllowOnly("with", "svg");
        var defaults = source["with"]?.Entries.Select(entry => (entry.Key.Text, entry.Value.Text)) ?? [];
        return new Part(Markup.Fragment(source.Required("svg")), [.. defaults], source.Where);
    }
}
