using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>Every table that the game loads is there, every table is one that it reads, and rows fit their record.</summary>
internal sealed class TableShapeCheck : ICheck
{
    // The backend has records of its own, and stories come out of a compiler.
    private static readonly NamePattern Unchecked = new($"{Shipping.BackendFolder}*", $"{StoryStep.TableFolder}*");

    // These two are built from the texts, not from tables.
    private static readonly kSHEET[] Texts = [kSHEET.STRING_LOCAL, kSHEET.STRING_SERVER];

    private static readonly Location TablesFolder = new("content/tables");

    /// <summary>
    /// The game would load a missing table as an empty list without a word, so that the screens that read it would
    /// quietly show nothing.
    /// </summary>
    private static IEnumerable<string> Loaded => Enum.GetValues<kSHEET>().Except(Texts).Select(table => $"{table}");

    public void Check(ContentSet content)
    {
        foreach (var table in Loaded.Where(table => !content.Tables.ContainsKey(table)))
            content.Report(TablesFolder, $"there is no table {table}, which the game loads");

        foreach (var (table, rows) in content.Tables)
        {
            if (Unchecked.Matches(table))
                continue;

            if (TableRecords.Of(table) is not { } record)
            {
                content.Report(content.Find($"Scripts/{table}.json")!.Source, $"the game reads no table {table}");
                continue;
            }

            foreach (var row in rows)
                content.RequireShape(row.Json, record, row.Where);
        }
    }
}
