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
        Building,
        BuildingDeco,
    }

    private const int kFIRST_DEPTH = 100;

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

    private static TableManager Tables => TableManager.Instance;

    private bool IsSelectedItem => SelectedItemData.ItemCode != 0;

    public static MatrixData GetDecoSize(int itemCode) =>
        TileManager.GetTileItemSize(itemCode, UILobbyInstaller.kTYPE.Decorate);

    public void Initialization(Node parent)
    {
        Pools.Create<TileEditorTile>(Constants.kPREFAB_TILE_EDITOR_TILE);
        Pools.Create<TileEditorBuilding>(Constants.kPREFAB_TILE_EDITOR_TILE_BUILDING);
        m_RootPos = parent;
        foreach (var cell in Grid.Shape.Cells)
            Grid.Add(cell, parent).Bind(Tables.GetTileData(cell.ToMatrix()), kFIRST_DEPTH + cell.Row);

        LoadBuildings();
        foreach (var tile in Grid.Tiles)
            UpdateSizeTile(tile);
        UpdateMode(kEDIT_MODE.None);
    }

    public void UpdateMode(kEDIT_MODE mode)
    {
        Mode = mode;
        SetHoverTile(null);
        var isPlacingOnBuilding = IsSelectedItem && SelectedItemData.Type == kTILE_EDIT_TYPE.BuildingDeco;
        foreach (var building in m_DicOfBuilding.Values)
            building.SetDraggable(mode == kEDIT_MODE.Building && !isPlacingOnBuilding);
        foreach (var tile in Grid.Tiles)
            tile.UpdateTableData();
        Layers.Notify<TileEditorTopbar>(TileEditorTopbar.kNOTIFY.RefreshMode);
    }

    public void SetSelectedItem(kTILE_EDIT_TYPE type, int itemCode, UserTileData.kDIRECTION direction)
    {
        SelectedItemData = (type, itemCode, direction);
        UpdateMode(Mode);
        Layers.Notify<TileEditorTopbar>(TileEditorTopbar.kNOTIFY.RefreshSelectedItem);
    }

    /// <summary>The offsets of a decoration, which are entered in their table when it has none.</summary>
    public static DecoLocalPosTableData GetLocalPos(int itemCode) => Tables.GetDecoratePosDatas()
        .FindOrAdd(row => row.DECO_ITEM_CODE == itemCode, () => new() { DECO_ITEM_CODE = itemCode });

    private List<TileEditorTile> GetSelectionFootprint(TileEditorTile tile) =>
        Grid.Footprint(tile.TileTableData.POS, GetDecoSize(SelectedItemData.ItemCode), SelectedItemData.Direction);

    private bool IsInstallEnable(TileEditorTile tile)
    {
        var footprint = GetSelectionFootprint(tile);
        var size = GetDecoSize(SelectedItemData.ItemCode);
        if (footprint.Count != size.ROW * size.COL)
            return false;

        return Mode == kEDIT_MODE.GroupDeco
            ? tile.TileTableData.GROUP_CODE == Tables.GetDecorateData(SelectedItemData.ItemCode)?.GROUP
            : footprint.TrueForAll(
                covered => covered.TileTableData is { GROUP_CODE: 0, IS_INSTALLABLE: true, DECO_ITEM_CODE: 0 });
    }

    private void InstallDeco(TileEditorTile tile)
    {
        var (type, itemCode, direction) = SelectedItemData;
        var building = type == kTILE_EDIT_TYPE.BuildingDeco ? GetBuildingCode(m_SelectedBuildingType) : 0;
        if (type != kTILE_EDIT_TYPE.Decorate && building == 0)
            return;

        var record = tile.TileTableData;
        record.IS_DECO_PIVOT = true;
        record.DECO_ITEM_CODE = itemCode;
        record.DECO_DIRECTION = (int)direction;
        if (building != 0)
            BindToBuilding(record, building);
        UpdateSizeTile(tile);
    }

    private void DestroyDeco(TileEditorTile tile)
    {
        var record = tile.TileTableData;
        if (!record.IS_DECO_PIVOT)
            return;

        if (SelectedItemData.Type != kTILE_EDIT_TYPE.Decorate)
            m_DicOfBuildingDeco.GetValueOrDefault(record.BUILDING_ITEM_CODE)?.RemoveAll(IsAt(record.POS));
        record.ResetDecoData();
        UpdateSizeTile(tile);
    }

    /// <summary>Lets the decoration anchored on a tile cover its footprint, and frees what it covered before.</summary>
    private void UpdateSizeTile(TileEditorTile tile)
    {
        var record = tile.TileTableData;
        if (m_DicOfDecoSizeTile.Remove(record.POS.ToCell(), out var before))
            Cover(before, new TileTableData());

        if (record is { IS_DECO_PIVOT: true, DECO_ITEM_CODE: not 0 })
        {
            var footprint = Grid.Footprint(record.POS, GetDecoSize(record.DECO_ITEM_CODE), tile.DecoDirection);
            m_DicOfDecoSizeTile[record.POS.ToCell()] = footprint;
            Cover(footprint, record);
        }

        tile.UpdateTableData();
    }

    private static void Cover(List<TileEditorTile> footprint, TileTableData pivot)
    {
        foreach (var record in footprint.Select(tile => tile.TileTableData).Where(record => !record.IS_DECO_PIVOT))
        {
            record.DECO_ITEM_CODE = pivot.DECO_ITEM_CODE;
            record.DECO_DIRECTION = pivot.DECO_DIRECTION;
        }
    }
}
