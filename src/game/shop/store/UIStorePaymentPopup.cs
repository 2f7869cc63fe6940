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
        Redraw();
    }

    /// <summary>
    /// The description tells a first purchase's extra only while the next purchase still gets it, so it is drawn
    /// with the price on every change; a product no longer on offer closes the popup, saying why.
    /// </summary>
    public override void Redraw()
    {
        if (Purchases.WhyNotOnOffer(m_Data) is { } reason)
        {
            ToastManager.Instance.ShowVadivoruToast(reason);
            Close();
            return;
        }

        m_LabelOfName.Text = m_Data.GetExplain();
        UpdatePaymentButton();
        UpdateVipExp();
    }

    private void UpdatePaymentButton() =>
        Purchases.ShowPrice(m_Data, m_Button, m_SpriteOfPaymentAssetBG, m_LabelOfPrice, kITEM_PRICE_POSITION);

    private void UpdateVipExp() => Purchases.ShowVipExp(m_Data, m_LabelOfVipEXP);

    private void OnTouchPurchase() => Purchases.BuyOne<UIStorePaymentPopup>(m_Data);
}
