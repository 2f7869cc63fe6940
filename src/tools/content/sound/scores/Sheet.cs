/*
 * Builds one Sheet from each block of a sound file. Begin starts it, either fresh or as a copy of
 * an earlier sheet, and Add then applies the indented lines in order. A line goes to the last
 * section at that moment, so each "section" line decides where the ones after it land.
 */
namespace BloomDrop.Content;

/// <summary>One sound as written, with everything it takes <c>from</c> another filled in.</summary>
internal sealed record Sheet(Statement Heading, SoundKind Kind, List<Section> Sections)
{
    public string AssetName => Kind.AssetName(Heading.Name);

    public static List<Sheet> ReadAll(SourceFile file)
    {
        var sheets = new List<Sheet>();
        foreach (var block in Statement.ReadBlocks(file))
        {
            var sheet = Begin(block[0], sheets);
            foreach (var line in block.Skip(1))
                sheet.Add(line);
            // Added only once it is complete, so "from" copies finished sheets and cannot name its
            // own or a later one.
            sheets.Add(sheet);
        }

        return sheets;
    }

    private static Sheet Begin(Statement heading, List<Sheet> earlier)
    {
        var kind = SoundKind.All.FirstOrDefault(kind => kind.Keyword == heading.Keyword)
            ?? throw heading.Mistake($"\"{heading.Keyword}\" is not a kind of sound");
        if (Origin(heading, earlier, sheet => sheet.Heading.Name) is not { } origin)
            return new Sheet(heading, kind, kind.IsMusic ? [] : [new Section(heading.Name, heading.Where)]);

        // Each copy has its own Lines, so lines added to this sheet leave the origin as it was.
        var sections = origin.Sections.ConvertAll(section => section.CopyAs(section.Name, section.Where));
        return new Sheet(heading.Over(origin.Heading), kind, sections);
    }

    /// <summary>
    /// Null means that "from" is absent; an unknown name throws. If names repeat, the first match
    /// wins.
    /// </summary>
    private static T? Origin<T>(Statement heading, List<T> earlier, Func<T, string> nameOf)
        where T : class
    {
        if (!heading.Options.TryGetValue("from", out var name))
            return null;
        return earlier.Find(item => nameOf(item) == name) ?? throw heading.Mistake($"there is no \"{name}\" above");
    }

    private void Add(Statement line)
    {
        if (line.Keyword == "section")
        {
            line.Allow("from");
            var origin = Origin(line, Sections, section => section.Name);
            Sections.Add(origin?.CopyAs(line.Name, line.Where) ?? new Section(line.Name, line.Where));
        }
        else if (Sections is [.., var section])
        {
            section.Set(line);
        }
        else
        {
            throw line.Mistake("music begins with a section");
        }
    }
}
