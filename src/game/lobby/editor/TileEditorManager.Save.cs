namespace BloomDrop.Game;

// Writing the five layout tables. The game and the backend both read the same files.
public sealed partial class TileEditorManager
{
    /// <summary>The sources of the tables; the built content lies in artifacts/content of the repository.</summary>
    public string TableFolder { get; set; } =
        Path.GetFullPath(Path.Combine(Runtime.Host.ContentFolder, "..", "..", "content", "tables"));

    /// <summary>A file that cannot be written ends the save with its exception; those before it stay written.</summary>
    public void SaveTileEditor()
    {
        SaveBuildingPosTableData();
        SaveTileData();
        SaveBuildingDecoData();
        SaveLocalPosData();
        SaveBuildingAreaData();
    }

    /// <summary>A copy of a record without the decoration that merely covers its tile.</summary>
    private static TileTableData OwnFields(TileTableData record)
    {
        var row = record.DeepCopy();
        row.IS_INSTALLABLE = record.IS_INSTALLABLE;
        if (!row.IS_DECO_PIVOT)
        {
            row.ResetDecoData();
            row.BUILDING_ITEM_CODE = 0;
        }

        row.TYPE = GetDecoType(row);
        return row;
    }

    // Group places have a table of their own, and a free, empty tile is what a missing row reads as.
    private static bool NeedsRow(TileTableData row) =>
        row.GROUP_CODE == 0 && (!row.IS_INSTALLABLE || row.DECO_ITEM_CODE != 0 || row.IS_DOLL_PIVOT);

    private static int GetDecoType(TileTableData record) =>
        (int)(Tables.GetDecorateData(record.DECO_ITEM_CODE)?.TYPE ?? UserItemData.kTYPE.None);

    private static IEnumerable<BuildingDecoTableData> GetGroupRows(int building, List<TileTableData> records) =>
        records.Where(record => record.GROUP_CODE != 0).Select(record => new BuildingDecoTableData
        {
            BUILDING_ITEM_CODE = building,
            GROUP_CODE = record.GROUP_CODE,
            DECO_ITEM_CODE = record.DECO_ITEM_CODE,
            DECO_DIRECTION = record.DECO_DIRECTION,
            TYPE = GetDecoType(record),
            POS = record.POS,
        });

    private void SaveBuildingPosTableData() =>
        Write(kSHEET.BUILDING_DEFAULT, m_DicOfBuilding.Select(entry => new BuildingDefaultTableData
        {
            ITEM_CODE = entry.Value.ItemCode,
            TYPE = (int)entry.Key,
            POS = entry.Value.Node.LocalPosition,
        }));

    private void SaveTileData() =>
        Write(kSHEET.TILE, Grid.Tiles.Select(tile => TileRow(tile.TileTableData)).Where(NeedsRow));

    /// <summary>
    /// A blocked group place is written blocked, without what belongs to its group, which lies in BUILDING_DECO;
    /// otherwise the game and the backend would take it as open.
    /// </summary>
    private static TileTableData TileRow(TileTableData record)
    {
        var row = OwnFields(record);
        if (row is { GROUP_CODE: not 0, IS_INSTALLABLE: false })
        {
            row.ResetBuildingDecoData();
            row.TYPE = GetDecoType(row);
        }

        return row;
    }

    private void SaveBuildingDecoData() =>
        Write(kSHEET.BUILDING_DECO, m_DicOfBuildingDeco.SelectMany(entry => GetGroupRows(entry.Key, entry.Value)));

    private void SaveLocalPosData() => Write(kSHEET.DECO_LOCAL_POS, Tables.GetDecoratePosDatas());

    private void SaveBuildingAreaData() => Write(kSHEET.BUILDING_AREA, m_DicOfBuildingArea.Values);

    // One row to a line, so that a change to the layout can be read in a diff.
    private void Write(kSHEET table, IEnumerable<object> rows) => File.WriteAllText(
        Path.Combine(TableFolder, $"{table}.json"), $"[\n{string.Join(",\n", rows.Select(Records.Write))}\n]\n");
}
