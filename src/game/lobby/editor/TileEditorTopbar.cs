/*
 * Passes the toolbar's touches to the one TileEditorManager and draws that manager's state. A mode
 * button only calls ChangeMode; the buttons and the status line are redrawn when a kNOTIFY value
 * reaches Notify, and the redraw reads the manager afresh, so no copy of the mode or item is kept
 * here. The two install buttons open the same popup and fill it with buildings or with
 * decorations.
 */
using static BloomDrop.Game.TileEditorManager;

namespace BloomDrop.Game;

/// <summary>The layout tool's modes, its selected item and its save button.</summary>
public sealed class TileEditorTopbar : QMLayer
{
    public enum kNOTIFY
    {
        RefreshSelectedItem,
        RefreshMode,
    }

    private Texture m_TextureOfSelectedItem = null!;
    private Node m_ObjectDecoButton = null!;
    private Node m_ObjectBuildingButton = null!;
    private Label m_LabelOfStatus = null!;

    private static TileEditorManager Editor => TileEditorManager.Instance;

    public override void Notify(Enum value)
    {
        if (value is kNOTIFY.RefreshSelectedItem)
            RefreshSelectedItem();
        else if (value is kNOTIFY.RefreshMode)
            RefreshMode();
    }

    private static TileEditorItemPopup? OpenItemPopup()
    {
        // A popup still open is closed first, so a switch between buildings and decorations starts
        // from one just opened. The result may be null, hence the callers' null checks.
        Layers.Close<TileEditorItemPopup>();
        return Layers.Open<TileEditorItemPopup>(Constants.kPREFAB_TILE_EDITOR_TILE_ITEM_POPUP);
    }

    private void RefreshSelectedItem() => TileEditorItemSlot.ShowItem(
        m_TextureOfSelectedItem, Editor.SelectedItemData.ItemCode, Editor.SelectedItemData.Direction);

    private void RefreshMode()
    {
        var mode = Editor.Mode;
        // Deco and GroupDeco share the decoration button. In Tile mode and in None both install
        // buttons are hidden.
        m_ObjectDecoButton.SetActive(mode is kEDIT_MODE.Deco or kEDIT_MODE.GroupDeco);
        m_ObjectBuildingButton.SetActive(mode == kEDIT_MODE.Building);
        m_LabelOfStatus.Text = mode switch
        {
            kEDIT_MODE.Deco => "Click to place, right-click a front corner to remove.",
            kEDIT_MODE.GroupDeco => "With nothing chosen, click a tile to give it a group.",
            kEDIT_MODE.Building => "Drag a building by its middle.",
            kEDIT_MODE.Tile => "Click to block or free a tile. Keys 1 to 6 mark a building's area.",
            _ => "Drag to look around; the wheel zooms.",
        };
    }

    private void OnTouchSave()
    {
        try
        {
            // The success text is reached only if the save returns without throwing. File errors
            // are logged and shown; any other exception passes on to the caller.
            Editor.SaveTileEditor();
            m_LabelOfStatus.Text = "Saved. The next build checks it.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning(failure.Message);
            m_LabelOfStatus.Text = "Not everything was saved: see the log.";
        }
    }

    private void OnTouchNoneMode() => Editor.ChangeMode(kEDIT_MODE.None);

    private void OnTouchDecoMode() => Editor.ChangeMode(kEDIT_MODE.Deco);

    private void OnTouchGroupDecoMode() => Editor.ChangeMode(kEDIT_MODE.GroupDeco);

    private void OnTouchBuildingMode() => Editor.ChangeMode(kEDIT_MODE.Building);

    private void OnTouchTilemode() => Editor.ChangeMode(kEDIT_MODE.Tile);

    private void OnTouchBuildingInstall() => OpenItemPopup()?.UpdateBuilding();

    private void OnTouchDecoInstall() => OpenItemPopup()?.UpdateDeco();
}
