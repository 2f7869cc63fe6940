/*
 * Turns a YAML family into drawings. The constructor reads the file and its parts; Drawings then
 * has Describe expand each entry under "pictures". For every variant that "each" yields,
 * Parameters builds the table of values, Fill works out the path and layout texts against it, and
 * Layout makes the drawing. A setting missing from a picture is looked up at the file's top.
 */
using System.Collections.Immutable;
using Values = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace BloomDrop.Content;

/// <summary>A YAML file that describes many pictures. What one does not say comes from the file's top.</summary>
internal sealed class Family
{
    /// <summary>
    /// Keys with a meaning of their own. Parameters takes a picture's other keys as values, so a
    /// setting added here stops being usable as a parameter name.
    /// </summary>
    private static readonly string[] Settings = ["size", "view", "slice", "density", "svg", "draw", "each"];

    private readonly SourceFile _file;
    private readonly YamlSource _top;
    private readonly Values _palette;
    private readonly Dictionary<string, Part> _parts;

    public Family(SourceFile file, Values palette)
    {
        _file = file;
        _palette = palette;
        _top = YamlSource.Read(file);
        _top.AllowOnly([.. Settings, "with", "parts", "pictures"]);
        _parts = _top["parts"]?.Entries.ToDictionary(entry => entry.Key.Text, entry => Part.Read(entry.Value)) ?? [];
    }

    public List<Drawing> Drawings() =>
        [.. _top.Required("pictures").Entries.SelectMany(entry => Describe(entry.Key, entry.Value))];

    private IEnumerable<Drawing> Describe(YamlSource name, YamlSource picture)
    {
        YamlSource? Setting(string key) => (picture.IsText ? null : picture[key]) ?? _top[key];

        // A picture that is plain text is itself the motif, and the top's "draw" is then ignored.
        var motif = (picture.IsText ? picture : Setting("draw")) is { } draw ? Markup.Fragment(draw) : null;
        // "svg" wins as the body. The motif becomes the body when there is none, and Motif is then
        // left null below.
        var body = Setting("svg") is { } svg ? Markup.Fragment(svg) : motif;
        if (body is null)
            throw name.Mistake("the picture has neither \"svg\" nor \"draw\"");

        foreach (var variant in Variants(Setting("each")))
        {
            var values = Parameters(picture, variant);
            string? Worked(string key) => Setting(key) is { } setting ? Fill(setting, values) : null;
            var path = Fill(name, values);
            // A leading slash drops the file's folder from the name: "/Ball/a.png" becomes
            // "Ball/a.png".
            path = path.StartsWith('/') ? path[1..] : _file.Folder + path;
            var layout = new Layout(Worked("size"), Worked("view"), Worked("slice"), Worked("density"));
            yield return layout.Describe(path, name.Where, body, values) with
            {
                Motif = body == motif ? null : motif,
                LocalParts = _parts,
            };
        }
    }

    // The file's defaults keep their order, so that one can be worked out from those before it.
    private Values Parameters(YamlSource picture, Values variant)
    {
        var own = picture.IsText ? [] : picture.Entries.Where(entry => !Settings.Contains(entry.Key.Text)).ToList();
        // Later layers win: palette, then variant, then the defaults or the picture's replacements
        // for them, then the picture's remaining keys.
        var values = _palette.SetItems(variant);
        foreach (var (key, value) in _top["with"]?.Entries ?? [])
        {
            // A replacement is worked out at its default's position, so it sees the values before
            // it and not those after. A key set by the variant is left as it is.
            if (!variant.ContainsKey(key.Text))
                values = values.SetItem(key.Text, Fill((picture.IsText ? null : picture[key.Text]) ?? value, values));
        }

        foreach (var (key, value) in own.Where(entry => _top["with"]?[entry.Key.Text] is null))
            values = values.SetItem(key.Text, Fill(value, values));
        return values;
    }

    private static List<Values> Variants(YamlSource? each)
    {
        // One empty variant to start from, so a picture without "each" still gives one drawing.
        // Each key multiplies the list: two choices, then three, give six, with the first key
        // changing slowest.
        List<Values> variants = [[]];
        foreach (var (key, choices) in each?.Entries ?? [])
            variants = [.. variants.SelectMany(variant => Choices(key.Text, choices).Select(variant.SetItems))];
        return variants;
    }

    private static IEnumerable<Values> Choices(string key, YamlSource choices)
    {
        if (choices.IsList)
            return choices.Items.SelectMany(choice => Choices(key, choice));
        // A mapping sets its entries together as one choice; the key above it is not set itself.
        if (!choices.IsText)
            return [choices.Entries.ToImmutableDictionary(entry => entry.Key.Text, entry => entry.Value.Text)];

        // "1..3" gives 1, 2 and 3, while "3..1" or "a..b" stays one plain text.
        var texts = choices.Text.Split("..") is [var from, var to]
            && int.TryParse(from, out var first) && int.TryParse(to, out var last) && first <= last
                ? Enumerable.Range(first, last - first + 1).Select(number => Numbers.Text(number))
                : [choices.Text];
        return texts.Select(text => Values.Empty.Add(key, text));
    }

    private static string Fill(YamlSource source, Values values)
    {
        try
        {
            // A YAML list becomes one text with blanks between, so [64, 32] reads like "64 32".
            var text = source.IsList ? string.Join(' ', source.Items.Select(item => item.Text)) : source.Text;
            return Expression.Fill(text, values);
        }
        catch (FormatException mistake)
        {
            throw source.Mistake(mistake.Message);
        }
    }
}
