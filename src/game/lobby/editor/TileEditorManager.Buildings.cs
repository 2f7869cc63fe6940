/*
 * Keeps the building standing in each slot and, by building code, the records of its group places
 * and the tiles of its area. LoadTableData fills areas and groups before it installs the default
 * buildings, since InstallBuilding stamps both onto the grid. Taking a building down clears its
 * tiles but leaves its lists, so they apply again when it returns. The lists are what gets saved,
 * so an edit has to reach them as well as the tile.
 */
namespace BloomDrop.Game;

// The six building slots, and each building's group places and area.
public sealed partial class TileEditorManager
{
    private readonly OrderedDictionary<UserItemData.kTYPE, TileEditorBuilding> m_DicOfBuilding = [];
    /// <summary>
    /// Holds copies of tile records, not the records on the grid, so a place survives when its tile
    /// is reset.
    /// </summary>
    private readonly OrderedDictionary<int, List<TileTableData>> m_DicOfBuildingDeco = [];
    private readonly OrderedDictionary<int, BuildingAreaTableData> m_DicOfBuildingArea = [];
    private UserItemData.kTYPE m_SelectedBuildingType = UserItemData.kTYPE.Building1;

    public void SetDecoBuildingType(UserItemData.kTYPE slot) => m_SelectedBuildingType = slot;

    /// <summary>A building that is in the same slot already is swapped where it stands.</summary>
    public void InstallBuilding(int itemCode, Vector2 pos)
    {
        if (Tables.GetBuildingData(itemCode) is not { } row)
            return;

        var slot = (UserItemData.kTYPE)row.TYPE;
        if (m_DicOfBuilding.TryGetValue(slot, out var art))
        {
            // Must come before UpdateBuilding gives the slot its new code, because the old code is
            // the key to the groups and area to be cleared.
            TakeDown(art.ItemCode);
        }
        else
        {
            art = m_DicOfBuilding[slot] = Pools.Show<TileEditorBuilding>(m_RootPos);
            art.Node.LocalPosition = pos;
        }

        art.UpdateBuilding(itemCode);
        // The tile receives a copy, so later edits on the grid leave the stored place alone unless
        // they are written there too.
        foreach (var record in GroupsOf(itemCode))
            Edit(record.POS, tile => tile.UpdateTableData(record.DeepCopy()));
        // Comes after the loop, which replaces whole records and would overwrite a BUILDING_AREA
        // set earlier.
        MarkArea(itemCode, itemCode);
    }

    /// <summary>Makes a tile one of the group places of the building in a slot.</summary>
    public void SaveGroupCode(UserItemData.kTYPE slot, TileTableData record)
    {
        // With an empty slot nothing is stored. A place already listed at this position gets just
        // the new code, and a code of 0 stays in the list but is left out by GetGroupRows.
        if (GetBuildingCode(slot) is not 0 and var building)
            GroupsOf(building).FindOrAdd(IsAt(record.POS), () => OwnFields(record)).GROUP_CODE = record.GROUP_CODE;
    }

    private static Predicate<TileTableData> IsAt(MatrixData pos) => record => record.POS.IsSame(pos);

    private int GetBuildingCode(UserItemData.kTYPE slot) => m_DicOfBuilding.GetValueOrDefault(slot)?.ItemCode ?? 0;

    private List<TileTableData> GroupsOf(int building)
    {
        // Creates the list on first use, so callers can add to the result directly.
        m_DicOfBuildingDeco.TryAdd(building, []);
        return m_DicOfBuildingDeco[building];
    }

    private void LoadTableData()
    {
        foreach (var row in Tables.GetBuildingAreaTableDatas())
            m_DicOfBuildingArea[row.BUILDING_ITEM_CODE] = row;

        foreach (var row in Tables.GetBuildingDecoDatas())
        {
            if (Grid.Find(row.POS.ToCell())?.TileTableData.DeepCopy() is not { } record)
                continue;

            record.IS_DECO_PIVOT = true;
            record.DECO_ITEM_CODE = row.DECO_ITEM_CODE;
            record.DECO_DIRECTION = row.DECO_DIRECTION;
            record.BUILDING_ITEM_CODE = row.BUILDING_ITEM_CODE;
            record.GROUP_CODE = row.GROUP_CODE;
            GroupsOf(row.BUILDING_ITEM_CODE).Add(record);
        }

        // Has to be last: InstallBuilding would find empty lists if it ran before the two loops
        // above.
        foreach (var row in Tables.GetBuildingDefaultDatas())
            InstallBuilding(row.ITEM_CODE, row.POS);
    }

    private void BindToBuilding(TileTableData record, int building)
    {
        // The group comes from the decoration's own row, or is 0 without one, and replaces
        // whatever code the tile had.
        record.GROUP_CODE = Tables.GetDecorateData(record.DECO_ITEM_CODE)?.GROUP ?? 0;
        record.BUILDING_ITEM_CODE = building;
        var groups = GroupsOf(building);
        // Replacing a place found at the same position keeps one entry per position; FindIndex
        // gives -1 when there is none.
        if (groups.FindIndex(IsAt(record.POS)) is >= 0 and var index)
            groups[index] = record.DeepCopy();
        else
            groups.Add(record.DeepCopy());
    }

    private void TakeDown(int building)
    {
        // Resets the grid's records alone. Edit then frees the tiles that each decoration covered.
        foreach (var record in GroupsOf(building))
            Edit(record.POS, tile => tile.TileTableData.ResetBuildingDecoData());
        MarkArea(building, 0);
    }

    private void MarkArea(int building, int mark)
    {
        foreach (var pos in m_DicOfBuildingArea.GetValueOrDefault(building)?.AREA ?? [])
            Edit(pos, tile => tile.TileTableData.BUILDING_AREA = mark);
    }

    /// <summary>Adds a tile to the area of the building in a slot; one that is in any area is taken out.</summary>
    private void ToggleBuildingArea(TileEditorTile tile, UserItemData.kTYPE slot)
    {
        var building = GetBuildingCode(slot);
        if (building == 0)
            return;

        var record = tile.TileTableData;
        // For a building with code 100001, a tile at 0 becomes 100001 and the next press brings it
        // back to 0.
        record.BUILDING_AREA = record.BUILDING_AREA == 0 ? building : 0;
        if (record.BUILDING_AREA == 0)
            RemoveBuildingArea(record.POS);
        else
            SaveBuildingArea(building, record.POS);
        tile.UpdateTableData();
    }

    private void SaveBuildingArea(int buildingItemCode, MatrixData pos)
    {
        m_DicOfBuildingArea.TryAdd(buildingItemCode, new() { BUILDING_ITEM_CODE = buildingItemCode });
        m_DicOfBuildingArea[buildingItemCode].AREA.FindOrAdd(pos.IsSame, () => pos);
    }

    private void RemoveBuildingArea(MatrixData pos)
    {
        // Searches every building's area, since the tile may belong to another building than the
        // one whose key was pressed.
        foreach (var area in m_DicOfBuildingArea.Values)
            area.AREA.RemoveAll(pos.IsSame);
    }

    /// <summary>A position off the grid is skipped.</summary>
    private void Edit(MatrixData pos, Action<TileEditorTile> change)
    {
        if (Grid.Find(pos.ToCell()) is not { } tile)
            return;

        change(tile);
        // Runs after the change, because it reads from the changed record whether there is a
        // footprint to cover.
        UpdateSizeTile(tile);
    }
}
