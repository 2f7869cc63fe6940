/*
 * Shows a building or decoration from its table row as a pooled slot with picture, code label and
 * selection background. Both row updates end in UpdateItemCode, which stores the code that a touch
 * later hands to TileEditorItemPopup, so a slot has to be filled before it is touched. ShowItem is
 * static and takes its texture as an argument, so another view can draw an item by the same rule.
 */
namespace BloomDrop.Game;

/// <summary>A building or a decoration in the layout tool's list.</summary>
public sealed class TileEditorItemSlot : QMObject
{
    /// <summary>
    /// The highest code still drawn as a decoration: 99999 gets the decoration icon, 100000 the
    /// building icon.
    /// </summary>
    private const int kLAST_DECO_CODE = 99999;

    private Texture m_TextureOfItem = null!;
    private Label m_LabelOfItemCode = null!;
    private Sprite m_SpriteOfSelectedBG = null!;

    public int ItemCode { get; private set; }

    /// <summary>Shows a building or a decoration, told apart by their codes; nothing for 0.</summary>
    public static void ShowItem(Texture texture, int itemCode, UserTileData.kDIRECTION direction)
    {
        if (itemCode == 0)
            texture.Enabled = false;
        else if (itemCode > kLAST_DECO_CODE)
            SpriteManager.Instance.UpdateBuildingIcon(texture, itemCode, direction);
        else
            SpriteManager.Instance.UpdateDecorateIcon(texture, itemCode, direction);
    }

    public void UpdateBuildingSlot(BuildingTableData row) => UpdateItemCode(row.ITEM_CODE);

    public void UpdateDecoSlot(DecorateTableData row) => UpdateItemCode(row.ITEM_CODE);

    public void SelectedItem(bool isSelected) => m_SpriteOfSelectedBG.Enabled = isSelected;

    public override void DisposeObject() => Pools.Push(this);

    private void OnTouchItem() => Layers.Get<TileEditorItemPopup>()?.UpdateSelectItem(ItemCode);

    private void UpdateItemCode(int itemCode)
    {
        ItemCode = itemCode;
        m_LabelOfItemCode.Text = $"CODE : {itemCode}";
        ShowItem(m_TextureOfItem, itemCode, UserTileData.kDIRECTION.Left);
    }
}
