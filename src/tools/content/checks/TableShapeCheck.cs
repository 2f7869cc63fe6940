namespace BloomDrop.Content;

/// <summary>Every table is one that the game reads, and its rows fit their record.</summary>
internal sealed class TableShapeCheck : ICheck
{
    public void Check(ContentSet content)
    {
        foreach (var (table, rows) in content.Tables)
        {
            if (table.StartsWith(Shipping.BackendFolder, StringComparison.Ordinal))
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
