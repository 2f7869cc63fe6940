/*
 * Previews the selected item on the hovered tile and turns clicks into edits that depend on the
 * mode. DrawItem stores the footprint, and IsInstallEnable judges it both for the colour of the
 * marks and for a click, so a click relies on the hover before it. Both click handlers finish with
 * OnHover(true) after an edit, which redraws the preview from the changed records.
 */
using static BloomDrop.Game.TileEditorManager;

namespace BloomDrop.Game;

// What the tile under the pointer shows, and what a click on it does.
public sealed partial class TileEditorTile
{
    private const float kGROUP_HOVER_SCALE = 1.5f;

    private Texture m_TextureOfDrawItem = null!;
    /// <summary>
    /// Empty while nothing is previewed, so it can be walked without a null check.
    /// </summary>
    private List<TileEditorTile> m_ListOfSizeTargetTile = [];

    /// <summary>Previews the selected item; with none, the group mode highlights the tile.</summary>
    public void OnHover(bool isHover)
    {
        // Runs in Tile mode too, where its redraw is what shows a tile just opened or blocked.
        ClearDrawItem();
        if (!isHover || Editor.Mode == kEDIT_MODE.Tile)
            return;

        if (Editor.IsSelectedItem)
        {
            DrawItem();
        }
        else if (Editor.Mode == kEDIT_MODE.GroupDeco)
        {
            Node.LocalScale = new Vector2(kGROUP_HOVER_SCALE);
            ShowTile(UILobbyTile.kTILE_TYPE.Fail);
        }
    }

    public void OnClickLeftButton()
    {
        if (Editor.Mode == kEDIT_MODE.Tile)
            m_TileTableData.IS_INSTALLABLE = !m_TileTableData.IS_INSTALLABLE;
        else if (Editor.IsSelectedItem && IsInstallEnable(Editor.SelectedItemData.Type))
            Editor.InstallDeco(this);
        else if (!Editor.IsSelectedItem && Editor.Mode == kEDIT_MODE.GroupDeco)
            Layers.Open<TileEditorTileInfo>(Constants.kPREFAB_TILE_EDITOR_TILE_INFO)?.UpdateInfo(this);
        OnHover(true);
    }

    public void OnClickRightButton()
    {
        if (Editor.Mode == kEDIT_MODE.Tile)
            return;

        Editor.DestroyDeco(this);
        OnHover(true);
    }

    private void DrawItem()
    {
        var (type, code, direction) = Editor.SelectedItemData;
        var sprites = SpriteManager.Instance;
        if (type == kTILE_EDIT_TYPE.Doll)
            sprites.UpdateDollIcon(m_TextureOfDrawItem, code, direction, UILobbyDoll.kDOLL_SIZE);
        else
            sprites.UpdateDecorateIcon(m_TextureOfDrawItem, code, direction, isApplyLocalPosition: true);

        // Has to be set before IsInstallEnable, which reads this list.
        m_ListOfSizeTargetTile = Editor.GetSizeTargetTile(m_TileTableData.POS, code, direction);
        var mark = IsInstallEnable(type) ? UILobbyTile.kTILE_TYPE.Select : UILobbyTile.kTILE_TYPE.Fail;
        m_ListOfSizeTargetTile.ForEach(tile => tile.ShowTile(mark));
    }

    private void ClearDrawItem()
    {
        m_TextureOfDrawItem.Enabled = false;
        Node.LocalScale = Vector2.One;
        // Redrawing from the records takes the preview's marks off, so it must happen before the
        // list is emptied.
        m_ListOfSizeTargetTile.ForEach(tile => tile.UpdateTableData());
        m_ListOfSizeTargetTile = [];
        UpdateTableData();
    }

    /// <summary>Judges the footprint of the preview.</summary>
    private bool IsInstallEnable(kTILE_EDIT_TYPE editType)
    {
        var code = Editor.SelectedItemData.ItemCode;
        var size = GetDecoSize(code);
        // A size of 2 by 3 needs six tiles; a footprint that yields just four is refused.
        if (m_ListOfSizeTargetTile.Count != size.ROW * size.COL)
            return false;

        // In group mode the tile's own code must match the decoration's group, and occupied or
        // blocked tiles do not matter; an item without a decoration row compares with null and
        // fails. In the other modes each tile of the footprint must be open, outside any group and
        // empty.
        return Editor.Mode == kEDIT_MODE.GroupDeco
            ? m_TileTableData.GROUP_CODE == TableManager.Instance.GetDecorateData(code)?.GROUP
            : m_ListOfSizeTargetTile.TrueForAll(
                tile => tile.m_TileTableData is { GROUP_CODE: 0, IS_INSTALLABLE: true } && tile.IsEmpty(editType));
    }

    /// <summary>
    /// A doll asks just for a free doll place, so a decorated tile can take one, while a building
    /// is refused on every tile.
    /// </summary>
    private bool IsEmpty(kTILE_EDIT_TYPE editType) => editType switch
    {
        kTILE_EDIT_TYPE.Doll => m_TileTableData.DOLL_ITEM_CODE == 0,
        kTILE_EDIT_TYPE.Building => false,
        _ => m_TileTableData.DECO_ITEM_CODE == 0,
    };
}
