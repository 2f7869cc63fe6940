/*
 * Lists buildings or decorations as slots and hands the chosen one to TileEditorManager.
 * UpdateBuilding and UpdateDeco go through Fill, which records the kind, creates the slots and
 * preselects the editor's current item. Touches then change only this popup's item code and
 * direction; the editor learns of them on confirming, or at once when the choice is emptied. The
 * edit mode decides which decorations are listed and whether they belong to a building.
 */
using static BloomDrop.Game.TileEditorManager;

namespace BloomDrop.Game;

/// <summary>Chooses what the layout tool places.</summary>
public sealed class TileEditorItemPopup : BaseTileEditorSlotPopup
{
    private readonly List<TileEditorItemSlot> m_ListOfItemSlot = [];
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private Texture m_TextureOfItem = null!;
    private Node m_RootOfBuildingType = null!;
    private Node m_ObjectRotationButton = null!;
    private Node m_ObjectLocalPosButton = null!;
    private Node m_ObjectDollPosButton = null!;
    private kTILE_EDIT_TYPE m_EditType;
    private UserTileData.kDIRECTION m_SelectedItemDirection = UserTileData.kDIRECTION.Left;
    /// <summary>
    /// The item code of the present choice; 0 means nothing is chosen, and the rotation, offset and
    /// confirm handlers test for it.
    /// </summary>
    private int m_SelectedItemCode;

    private static TileEditorManager Editor => TileEditorManager.Instance;

    private static bool IsForBuilding => Editor.Mode is kEDIT_MODE.GroupDeco or kEDIT_MODE.Building;

    public void UpdateBuilding() => Fill(
        kTILE_EDIT_TYPE.Building,
        TableManager.Instance.GetBuildingDatas(),
        (slot, row) => slot.UpdateBuildingSlot(row));

    public void UpdateDeco() => Fill(
        IsForBuilding ? kTILE_EDIT_TYPE.BuildingDeco : kTILE_EDIT_TYPE.Decorate,
        TableManager.Instance.GetDecorateDatas(UserItemData.kTYPE.None).Where(IsListed),
        (slot, row) => slot.UpdateDecoSlot(row));

    /// <summary>Lists nothing: the village starts without dolls.</summary>
    public void UpdateDoll() => m_EditType = kTILE_EDIT_TYPE.Doll;

    public void UpdateSelectItem(int itemCode)
    {
        m_SelectedItemCode = itemCode;
        TileEditorItemSlot.ShowItem(m_TextureOfItem, itemCode, m_SelectedItemDirection);
        var row = TableManager.Instance.GetDecorateData(itemCode);
        // The pattern also fails on null, so a code without a decoration row, such as 0, hides the
        // button.
        m_ObjectDollPosButton.SetActive(row is { IS_INSTALLABLE_DOLL: true });
        RefreshSelectItem();
    }

    public override void OnEscapeEvent() => Layers.Close<TileEditorItemPopup>();

    public override void DisposeObject() => Pools.Dispose(m_ListOfItemSlot);

    /// <summary>
    /// Group mode lists only rows with a group and decoration mode only those without; other modes,
    /// Building among them, list both.
    /// </summary>
    private static bool IsListed(DecorateTableData row) => Editor.Mode switch
    {
        kEDIT_MODE.GroupDeco => row.GROUP != 0,
        kEDIT_MODE.Deco => row.GROUP == 0,
        _ => true,
    };

    private void RefreshSelectItem() =>
        m_ListOfItemSlot.ForEach(slot => slot.SelectedItem(slot.ItemCode == m_SelectedItemCode));

    /// <summary>
    /// Appends to m_ListOfItemSlot without emptying it, so a second call on the same open popup
    /// would add its rows after the first ones. The slots go back to the pool in DisposeObject.
    /// </summary>
    private void Fill<TRow>(kTILE_EDIT_TYPE type, IEnumerable<TRow> rows, Action<TileEditorItemSlot, TRow> update)
    {
        m_EditType = type;
        // The six building slots matter only to a decoration that belongs to a building.
        m_RootOfBuildingType.SetActive(type == kTILE_EDIT_TYPE.BuildingDeco);
        m_ObjectRotationButton.SetActive(type != kTILE_EDIT_TYPE.Building);
        m_ObjectLocalPosButton.SetActive(type != kTILE_EDIT_TYPE.Building);
        Pools.Create<TileEditorItemSlot>(Constants.kPREFAB_TILE_EDITOR_TILE_ITEM_SLOT);
        foreach (var row in rows)
        {
            var slot = Pools.Show<TileEditorItemSlot>(m_Grid.Node);
            update(slot, row);
            m_ListOfItemSlot.Add(slot);
        }

        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
        // Falls back to 0 when the editor's item is not in this list, for example after a change
        // of mode.
        var chosen = m_ListOfItemSlot.Find(slot => slot.ItemCode == Editor.SelectedItemData.ItemCode);
        UpdateSelectItem(chosen?.ItemCode ?? 0);
    }

    private void OnTouchRotation()
    {
        if (m_SelectedItemCode == 0)
            return;

        // Turned before the redraw, because UpdateSelectItem draws the picture with the current
        // direction.
        m_SelectedItemDirection = m_SelectedItemDirection.Turned();
        UpdateSelectItem(m_SelectedItemCode);
    }

    private void OnTouchItemEmpty()
    {
        UpdateSelectItem(0);
        // Goes to the editor directly, since confirming with code 0 only closes the popup and
        // would leave the editor's former item in place.
        Editor.SetSelectedItem(m_EditType, 0, m_SelectedItemDirection);
    }

    private void OnTouchLocalPos() => OpenOffsetPopup()?.UpdatePos(m_SelectedItemCode);

    private void OnTouchDollPos() => OpenOffsetPopup()?.UpdateDollPos(m_SelectedItemCode);

    /// <summary>
    /// Gives null without opening anything when no item is chosen, which makes both callers do
    /// nothing.
    /// </summary>
    private TileEditorLocalPosPopup? OpenOffsetPopup() => m_SelectedItemCode == 0
        ? null
        : Layers.Open<TileEditorLocalPosPopup>(Constants.kPREFAB_TILE_EDITOR_TILE_LOCAL_POS_POPUP);

    private void OnTouchConfirm()
    {
        if (m_SelectedItemCode != 0 && m_EditType == kTILE_EDIT_TYPE.Building)
        {
            // A building is installed at once at the zero position, to be dragged into place
            // afterwards, whereas a decoration only becomes the editor's selected item.
            Editor.InstallBuilding(m_SelectedItemCode, Vector2.Zero);
            Editor.UpdateMode(Editor.Mode);
        }
        else if (m_SelectedItemCode != 0)
        {
            Editor.SetDecoBuildingType(m_DecoBuildingType);
            Editor.SetSelectedItem(m_EditType, m_SelectedItemCode, m_SelectedItemDirection);
        }

        OnEscapeEvent();
    }
}
