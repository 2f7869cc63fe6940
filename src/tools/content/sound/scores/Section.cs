namespace BloomDrop.Content;

/// <summary>A stretch of a score as written: its lines by role. An effect is one section with no heading.</summary>
internal sealed record Section(string Name, Location Where)
{
    public OrderedDictionary<string, Statement> Lines { get; private init; } = [];

    public Section CopyAs(string name, Location where) => new(name, where) { Lines = new(Lines) };

    /// <summary>Adds a line or replaces the one in its role. Without notes it changes only patch and options.</summary>
    public void Set(Statement line) =>
        Lines[line.Keyword] = line.Body is null && Lines.TryGetValue(line.Keyword, out var old) ? line.Over(old) : line;
}
