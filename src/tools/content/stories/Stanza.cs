/*
 * Splits a story's source into stanzas, skipping blank lines and those with # in the first column.
 */
namespace BloomDrop.Content;

/// <summary>A line of a story's source, with the indented translations that follow it.</summary>
internal sealed record Stanza(string Head, List<string> Translations, Location Where)
{
    public static List<Stanza> Read(SourceFile file)
    {
        var stanzas = new List<Stanza>();
        foreach (var (index, line) in file.ReadText().Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;

            // Blank lines do not end a stanza. An indented line with no stanza before it becomes a
            // head itself.
            if (line.StartsWith(' ') && stanzas.Count > 0)
                stanzas[^1].Translations.Add(line.Trim());
            else
                stanzas.Add(new Stanza(line.Trim(), [], file.At(index + 1)));
        }

        return stanzas;
    }

    public ContentException Mistake(string message) => new(Where, message);
}
