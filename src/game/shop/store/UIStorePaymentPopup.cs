namespace BloomDrop.Game;

/// <summary>Buys one unit of a product.</summary>
public sealed class UIStorePaymentPopup : UIBasedClosableLayer
{
    private Vector2 kITEM_PRICE_POSITION = new(0, 17);
    private Texture m_Texture = null!;
    private Label m_LabelOfName = null!;
    private Button m_Button = null!;
    private Sprite m_SpriteOfPaymentAssetBG = null!;
    private Label m_LabelOfPrice = null!;
    private Label m_LabelOfVipEXP = null!;
    private StoreTableData m_Data = new();

    public void UpdateUI(StoreTableData data)
    {
        m_Data = data;
        SpriteManager.Instance.UpdateStoreItemIcon(m_Texture, data.INDEX);
        m_LabelOfName.Text = data.GetExplain();
        UpdatePaymentButton();
        UpdateVipExp();
    }

    private void UpdatePaymentButton() =>
        Purchases.ShowPrice(m_Data, m_Button, m_SpriteOfPaymentAssetBG, m_LabelOfPrice, kITEM_PRICE_POSITION);

    private void UpdateVipExp() => Purchases.ShowVipExp(m_Data, m_LabelOfVipEXP);

    private void OnTouchPurchase() => Purchases.BuyOne<UIStorePaymentPopup>(m_Data);
}
