namespace BloomDrop.Game;

/// <summary>Shows a product and how many of its item the player holds. No screen opens it at present.</summary>
public sealed class UIStoreItemPopup : UIBasedClosableLayer
{
    private const int kTEXT_HELD = 11210;

    private Texture m_Texture = null!;
    private Label m_LabelOfQuantity = null!;
    private int m_ItemCode;

    public void UpdateUI(StoreTableData data)
    {
        SpriteManager.Instance.UpdateStoreItemIcon(m_Texture, data.INDEX);
        m_ItemCode = TableManager.Instance.GetStoreRewardItemData(data.INDEX)?.ITEM_CODE ?? 0;
        Redraw();
    }

    public override void Redraw() =>
        m_LabelOfQuantity.Text = Texts.Format(kTEXT_HELD, DataManager.Instance.GetItemQty(m_ItemCode));
}
