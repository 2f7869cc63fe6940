/*
 * Copies JSON from the sources into what ships. Settings and stage files go out whole through
 * AddWhole; the rest are grouped by TableName, and the rows of each group are joined into one
 * table in the order of its files.
 */
namespace BloomDrop.Content;

/// <summary>Ships the tables, joining those that are a folder of files, and the settings and stage files.</summary>
internal sealed class TableStep : IBuildStep
{
    private const string SettingsFolder = "settings/";

    public void Build(ContentSet content)
    {
        var files = content.Sources("tables", "*.json").ToLookup(file => file.Folder == SettingsFolder);
        foreach (var file in files[true])
            content.Guard(() => AddWhole(content, file, $"Data/{file.Name[SettingsFolder.Length..]}.asset"));

        foreach (var table in files[false].GroupBy(TableName))
        {
            var rows = new List<Row>();
            foreach (var file in table)
                content.Guard(() => rows.AddRange(JsonSource.ReadRows(file)));
            content.AddTable(table.Key, rows, table.First().Start);
        }

        foreach (var file in content.Sources("stages", "*.json"))
            content.Guard(() => AddWhole(content, file, $"Scripts/Stage/{file.Name}.json"));
    }

    /// <summary>
    /// A file at the top or in the backend folder is a table of its own; those in a folder "X/" are
    /// joined as table X.
    /// </summary>
    private static string TableName(SourceFile file) =>
        file.Folder is "" or Shipping.BackendFolder ? file.Name : file.Folder.TrimEnd('/');

    private static void AddWhole(ContentSet content, SourceFile file, string name)
    {
        // The result is dropped: parsing only tests the file, whose text then ships as read.
        JsonSource.Read(file);
        content.Add(name, file.ReadText(), file.Start);
    }
}
