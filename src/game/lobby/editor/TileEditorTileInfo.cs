/*
 * Edits the group code of the tile passed to UpdateInfo. Confirming writes the number to the
 * tile's record, lets SaveGroupCode store it for the building slot in m_DecoBuildingType, and
 * leaves through OnEscapeEvent, which redraws the tile.
 */
namespace BloomDrop.Game;

/// <summary>Gives a tile its group code, which makes it a group place of one building.</summary>
public sealed class TileEditorTileInfo : BaseTileEditorSlotPopup
{
    private TextField m_LabelGroupCode = null!;
    private Label m_LabelTilePos = null!;
    private TileEditorTile? m_Tile;

    public void UpdateInfo(TileEditorTile tile)
    {
        m_Tile = tile;
        var record = tile.TileTableData;
        m_LabelGroupCode.Value = record.GROUP_CODE == 0 ? "" : $"{record.GROUP_CODE}";
        m_LabelTilePos.Text = $"Row : {record.POS.ROW}, Col : {record.POS.COL}";
    }

    public override void OnEscapeEvent()
    {
        m_Tile?.UpdateTableData();
        Layers.Close<TileEditorTileInfo>();
    }

    private void OnTouchConfirm()
    {
        if (m_Tile?.TileTableData is { } record)
        {
            /// <summary>
            /// Empty text or anything else that is no whole number keeps the former code, which is
            /// then saved.
            /// </summary>
            if (int.TryParse(m_LabelGroupCode.Value, out var groupCode))
                record.GROUP_CODE = groupCode;
            TileEditorManager.Instance.SaveGroupCode(m_DecoBuildingType, record);
        }

        OnEscapeEvent();
    }
}
