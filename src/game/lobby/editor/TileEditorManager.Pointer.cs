namespace BloomDrop.Game;

// Hovering, clicks and the digit keys.
public sealed partial class TileEditorManager
{
    /// <summary>A press that travels further than this has panned the view, and is no click.</summary>
    private const float kCLICK_DISTANCE = 10;
    private const float kGROUP_HOVER_SCALE = 1.5f;

    private static readonly Key[] kSLOT_KEYS = [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6];

    private TileEditorTile? m_HoverTile;
    private List<TileEditorTile> m_ListOfSizeTargetTile = [];
    private Vector2? m_PressPosition;

    protected override void OnUpdate()
    {
        var pointer = Input.Pointer;
        var tile = GetTileAt(pointer.Position);
        if (tile != m_HoverTile)
            SetHoverTile(tile);
        if (pointer.WasPressed)
            m_PressPosition = tile is null ? null : pointer.Position;
        if (tile is null)
            return;

        if (pointer.WasReleased && (m_PressPosition - pointer.Position)?.Length() < kCLICK_DISTANCE)
            OnClickLeftButton(tile);
        else if (Input.WasReleased(Key.MouseRight) && Mode != kEDIT_MODE.Tile)
            OnClickRightButton(tile);
        else if (Mode == kEDIT_MODE.Tile && Array.FindIndex(kSLOT_KEYS, Input.WasReleased) is >= 0 and var slot)
            ToggleBuildingArea(tile, UserItemData.kTYPE.Building1 + slot);
    }

    private TileEditorTile? GetTileAt(Vector2 screenPoint)
    {
        if (Mode == kEDIT_MODE.None || m_RootPos is null || TouchArea.At(screenPoint) is not null)
            return null;

        var point = LobbyCameraController.Instance.Camera.ScreenToWorld(screenPoint);
        return Grid.Find(LobbyGrid.CellAt(m_RootPos.ToLocal(point)));
    }

    /// <summary>Moves the preview of the selected item, or with none the highlight of the group mode.</summary>
    private void SetHoverTile(TileEditorTile? tile)
    {
        m_HoverTile?.ClearDrawItem();
        m_ListOfSizeTargetTile.ForEach(covered => covered.UpdateTableData());
        m_ListOfSizeTargetTile = [];
        m_HoverTile = tile;
        if (tile is null || Mode == kEDIT_MODE.Tile)
            return;

        var mark = UILobbyTile.kTILE_TYPE.Fail;
        if (IsSelectedItem)
        {
            tile.DrawItem(SelectedItemData.ItemCode, SelectedItemData.Direction);
            m_ListOfSizeTargetTile = GetSelectionFootprint(tile);
            if (IsInstallEnable(tile))
                mark = UILobbyTile.kTILE_TYPE.Select;
        }
        else if (Mode == kEDIT_MODE.GroupDeco)
        {
            tile.Node.LocalScale = new Vector2(kGROUP_HOVER_SCALE);
            m_ListOfSizeTargetTile = [tile];
        }

        m_ListOfSizeTargetTile.ForEach(covered => covered.ShowTile(mark));
    }

    private void OnClickLeftButton(TileEditorTile tile)
    {
        if (Mode == kEDIT_MODE.Tile)
        {
            tile.TileTableData.IS_INSTALLABLE = !tile.TileTableData.IS_INSTALLABLE;
            tile.UpdateTableData();
        }
        else if (IsSelectedItem && IsInstallEnable(tile))
        {
            InstallDeco(tile);
            SetHoverTile(tile);
        }
        else if (!IsSelectedItem && Mode == kEDIT_MODE.GroupDeco)
        {
            Layers.Open<TileEditorTileInfo>(Constants.kPREFAB_TILE_EDITOR_TILE_INFO)?.UpdateInfo(tile);
        }
    }

    private void OnClickRightButton(TileEditorTile tile)
    {
        DestroyDeco(tile);
        SetHoverTile(tile);
    }
}
