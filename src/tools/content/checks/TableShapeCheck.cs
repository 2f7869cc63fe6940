namespace BloomDrop.Content;

/// <summary>Every table is one that the game reads, and its rows fit their record.</summary>
internal sealed class TableShapeCheck : ICheck
{
    // The backend has records of its own, and stories come out of a compiler.
    private static readonly NamePattern Unchecked = new($"{Shipping.BackendFolder}*", $"{StoryStep.TableFolder}*");

    public void Check(ContentSet content)
    {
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
