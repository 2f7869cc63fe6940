namespace BloomDrop.Game;

/// <summary>Buys one unit of a product.</summary>
public sealed class UIStorePaymentPopup : UIBasedClosableLayer
{
    private const int kTEXT_VIP_EXP = 11209;
    private const int kTEXT_PASS_NOT_ON_OFFER = 90503;
    private const int kTEXT_NOT_ON_OFFER = 90200;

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

    private void UpdatePaymentButton()
    {
        SpriteManager.Instance.UpdatePaymentPopupAsset(m_Button, m_SpriteOfPaymentAssetBG, m_Data.PAY.ITEM_CODE);
        if (m_Data.PAY.ITEM_CODE == 0)
            return;

        m_LabelOfPrice.Text = $"{m_Data.PAY.QTY}";
        m_LabelOfPrice.Node.LocalPosition = kITEM_PRICE_POSITION;
    }

    private void UpdateVipExp()
    {
        m_LabelOfVipEXP.Enabled = m_Data.VIP_EXP != 0;
        m_LabelOfVipEXP.Text = Texts.Format(kTEXT_VIP_EXP, m_Data.VIP_EXP);
    }

    private void OnTouchPurchase()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // A price that is no longer held is told apart from a product that is gone.
        if (!m_Data.IsOnOffer())
        {
            var isPass = m_Data.TYPE == StoreTableData.kTYPE.SeasonPass;
            PopupManager.Instance.ShowCatConfirm(isPass ? kTEXT_PASS_NOT_ON_OFFER : kTEXT_NOT_ON_OFFER);
        }
        else if (m_Data.PAY.ITEM_CODE != 0 && DataManager.Instance.HasItemQty(m_Data.PAY, isToast: true))
        {
            NetworkManager.Instance.ReqPurchaseItemProduct(m_Data.INDEX, Purchases.Complete<UIStorePaymentPopup>);
        }
    }
}
