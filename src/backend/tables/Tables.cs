using System.Collections.Concurrent;

namespace BloomDrop.Backend;

/// <summary>The game's tables and the backend's own, each read when first needed. A missing one is empty.</summary>
public sealed partial class Tables(string folder)
{
    private readonly ConcurrentDictionary<(string Name, Type Row), object> _rows = new();
    private readonly ConcurrentDictionary<string, string> _replaced = new();

    /// <summary>A table's rows in file order. A row type declares only the columns that it needs.</summary>
    public IReadOnlyList<T> Rows<T>(string name) =>
        (T[])_rows.GetOrAdd((name, typeof(T)), _ => BackendJson.Read<T[]>(TableText(name)));

    /// <summary>The text of a stage file; null when there is none.</summary>
    public string? StageFile(string name) => ReadJson("Scripts/Stage", name);

    /// <summary>The text of a story script or choice file; null when there is none.</summary>
    public string? StoryFile(string name) => ReadJson("Scripts/Story", name);

    /// <summary>Puts other rows in a table's place, for tests and journeys.</summary>
    public void Replace<T>(string name, params T[] rows)
    {
        _replaced[name] = BackendJson.ToText(rows);
        _rows.Clear();
    }

    private string TableText(string name) =>
        _replaced.GetValueOrDefault(name) ?? ReadJson("Scripts", name) ?? ReadJson("", name) ?? "[]";

    private string? ReadJson(string subfolder, string name)
    {
        if (!PlainName.IsValid(name))
            return null;
        var path = Path.Combine(folder, subfolder, name + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
