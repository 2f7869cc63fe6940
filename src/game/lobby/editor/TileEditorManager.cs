/*
 * Holds the grid, the edit mode and the selected item, and keeps tile records in step with the
 * decorations that cover them. Initialization has to run first, as it sets the root and builds the
 * tiles that the rest looks up. Placing or removing an item changes the record of its anchor tile,
 * and UpdateSizeTile then frees the old footprint, covers the new one and redraws. UpdateMode
 * doubles as the refresh of the whole grid after a change of selection or offsets.
 */
namespace BloomDrop.Game;

/// <summary>The layout tool's grid and everything on it. It edits the loaded tables in place.</summary>
public sealed partial class TileEditorManager : SingletonGameObject<TileEditorManager>
{
    public enum kEDIT_MODE
    {
        None,
        Deco,
        GroupDeco,
        Building,
        Tile,
    }

    public enum kTILE_EDIT_TYPE
    {
        Decorate,
        Doll,
        Building,
        BuildingDeco,
    }

    private const int kFIRST_DEPTH = 100;
    private const int kABOVE_MARKS = 1;
    private const int kBELOW_MARKS = -1;

    /// <summary>
    /// The tiles covered by each decoration, by the cell of its anchor. Remembered because the
    /// anchor's record may already hold another item or direction when the old footprint has to be
    /// freed.
    /// </summary>
    private readonly Dictionary<GridCell, List<TileEditorTile>> m_DicOfDecoSizeTile = [];
    private Node? m_RootPos;

    public TileGrid<TileEditorTile> Grid { get; } = new();

    public kEDIT_MODE Mode { get; private set; }

    /// <summary>What a click places; nothing while its code is 0.</summary>
    public (kTILE_EDIT_TYPE Type, int ItemCode, UserTileData.kDIRECTION Direction) SelectedItemData
    {
        get;
        private set;
    } = (kTILE_EDIT_TYPE.Decorate, 0, UserTileData.kDIRECTION.Left);

    public bool IsSelectedItem => SelectedItemData.ItemCode != 0;

    private static TableManager Tables => TableManager.Instance;

    public static MatrixData GetDecoSize(int itemCode) =>
        TileManager.GetTileItemSize(itemCode, UILobbyInstaller.kTYPE.Decorate);

    public void Initialization(Node parent)
    {
        Pools.Create<TileEditorTile>(Constants.kPREFAB_TILE_EDITOR_TILE);
        Pools.Create<TileEditorBuilding>(Constants.kPREFAB_TILE_EDITOR_TILE_BUILDING);
        // Set before LoadTableData, which shows buildings under this node.
        m_RootPos = parent;
        CreateTile(parent);
        // Needs the tiles to exist, since group places and areas are looked up on the grid.
        LoadTableData();
        // Loading spreads just the decorations it touches; this pass does the same for the rest.
        // Running twice on a tile does no harm, as the old footprint is freed first.
        foreach (var tile in Grid.Tiles)
            UpdateSizeTile(tile);
        UpdateMode(kEDIT_MODE.None);
    }

    public void ChangeMode(kEDIT_MODE mode) => UpdateMode(mode);

    public void UpdateMode(kEDIT_MODE mode)
    {
        Mode = mode;
        // Ends the preview before the tiles are redrawn. With the hover tile at null, the next
        // OnUpdate finds the tile under the pointer anew and previews it for the new state.
        SetHoverTile(null);
        // While a decoration for a building is selected, buildings cannot be dragged and stay
        // below the marks, even in Building mode.
        var isPlacingOnBuilding = IsSelectedItem && SelectedItemData.Type == kTILE_EDIT_TYPE.BuildingDeco;
        foreach (var building in m_DicOfBuilding.Values)
        {
            var isDraggable = mode == kEDIT_MODE.Building && !isPlacingOnBuilding;
            building.SetColliderEnable(isDraggable);
            building.UpdateDepth(isDraggable ? kABOVE_MARKS : kBELOW_MARKS);
        }

        foreach (var tile in Grid.Tiles)
            tile.UpdateTableData();
        Layers.Notify<TileEditorTopbar>(TileEditorTopbar.kNOTIFY.RefreshMode);
    }

    public void SetSelectedItem(kTILE_EDIT_TYPE type, int itemCode, UserTileData.kDIRECTION direction)
    {
        SelectedItemData = (type, itemCode, direction);
        // Run after the selection is stored, because whether buildings can be dragged depends on
        // it.
        UpdateMode(Mode);
        Layers.Notify<TileEditorTopbar>(TileEditorTopbar.kNOTIFY.RefreshSelectedItem);
    }

    public void SaveDecoLocalPos(int itemCode, Vector2 pos) => Move(itemCode, offsets => offsets.DECO_POS = pos);

    public void SaveDollLocalPos(int itemCode, Vector2 pos) => Move(itemCode, offsets => offsets.DOLL_POS = pos);

    public List<TileEditorTile> GetSizeTargetTile(MatrixData pos, int itemCode, UserTileData.kDIRECTION direction) =>
        Grid.Footprint(pos, GetDecoSize(itemCode), direction);

    /// <summary>Anchors the selected item on a tile.</summary>
    public void InstallDeco(TileEditorTile tile)
    {
        var (type, itemCode, direction) = SelectedItemData;
        var record = tile.TileTableData;
        // Stays 0 for the other types, and also when the chosen slot has no building; a
        // BuildingDeco then changes no field below.
        var building = type == kTILE_EDIT_TYPE.BuildingDeco ? GetBuildingCode(m_SelectedBuildingType) : 0;
        // A doll has fields of its own, so it can share a tile with a decoration.
        if (type == kTILE_EDIT_TYPE.Doll)
            (record.IS_DOLL_PIVOT, record.DOLL_ITEM_CODE, record.DOLL_DIRECTION) = (true, itemCode, (int)direction);
        else if (type == kTILE_EDIT_TYPE.Decorate || building != 0)
            (record.IS_DECO_PIVOT, record.DECO_ITEM_CODE, record.DECO_DIRECTION) = (true, itemCode, (int)direction);

        // Follows the assignment above, because BindToBuilding looks up the group by
        // DECO_ITEM_CODE and stores a copy of the record.
        if (building != 0)
            BindToBuilding(record, building);
        UpdateSizeTile(tile);
    }

    public void DestroyDeco(TileEditorTile tile)
    {
        var record = tile.TileTableData;
        // A tile that is merely covered carries the decoration's code without the pivot flag, so
        // the decoration can be removed at its anchor alone.
        if (!record.IS_DECO_PIVOT)
            return;

        // Decided by the tile, whatever is selected: a group place keeps its group and loses only its decoration.
        if (m_DicOfBuildingDeco.GetValueOrDefault(record.BUILDING_ITEM_CODE)?.Find(IsAt(record.POS)) is { } place)
            place.ResetDecoData();
        // The stored place is a separate copy, which is why both are reset.
        record.ResetDecoData();
        UpdateSizeTile(tile);
    }

    private void CreateTile(Node root)
    {
        foreach (var cell in Grid.Shape.Cells)
        {
            var tile = Grid.Add(cell, root);
            // Later rows get a higher depth: row 0 has 100, row 5 has 105.
            tile.SetDepth(kFIRST_DEPTH + cell.Row);
            tile.UpdateTableData(Tables.GetTileData(cell.ToMatrix()));
            tile.Show();
        }
    }

    /// <summary>A decoration without offsets gets a row that has its doll where it would have stood anyway.</summary>
    private void Move(int itemCode, Action<DecoLocalPosTableData> change)
    {
        var seat = Tables.GetDollLocalPos(itemCode, UserTileData.kDIRECTION.Left);
        change(Tables.GetDecoratePosDatas().FindOrAdd(
            row => row.DECO_ITEM_CODE == itemCode, () => new() { DECO_ITEM_CODE = itemCode, DOLL_POS = seat }));
        // Redraws every tile, so that each placed copy of the decoration shows the new offset.
        UpdateMode(Mode);
    }

    /// <summary>Lets the decoration anchored on a tile cover its footprint, and frees what it covered before.</summary>
    private void UpdateSizeTile(TileEditorTile tile)
    {
        var record = tile.TileTableData;
        // Freed before the new footprint is covered: when a decoration is turned, the two share
        // tiles, and freeing last would empty those. Covering with a new record writes its default
        // code and direction.
        if (m_DicOfDecoSizeTile.Remove(record.POS.ToCell(), out var before))
            Cover(before, new TileTableData());

        // A group place that lost its decoration may still be a pivot with code 0, and covers
        // nothing.
        if (record is { IS_DECO_PIVOT: true, DECO_ITEM_CODE: not 0 })
        {
            var footprint = GetSizeTargetTile(record.POS, record.DECO_ITEM_CODE, tile.DecoDirection);
            m_DicOfDecoSizeTile[record.POS.ToCell()] = footprint;
            Cover(footprint, record);
        }

        tile.UpdateTableData();
    }

    private static void Cover(List<TileEditorTile> footprint, TileTableData pivot)
    {
        // Pivots are left out, which spares the anchor itself and any other decoration anchored
        // inside the footprint.
        foreach (var record in footprint.Select(tile => tile.TileTableData).Where(record => !record.IS_DECO_PIVOT))
        {
            record.DECO_ITEM_CODE = pivot.DECO_ITEM_CODE;
            record.DECO_DIRECTION = pivot.DECO_DIRECTION;
        }
    }
}
