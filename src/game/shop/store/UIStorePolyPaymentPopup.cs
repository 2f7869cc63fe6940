/*
 * Sells a product in bulk and keeps reward, price and Pay button in step with m_PayContinuation,
 * the quantity held by the base popup. UpdateUI stores the product first, because the overrides
 * read it for the upper bound, the reason to refuse and the figures drawn. It ends in Redraw, and
 * Pay sends the quantity as it then stands.
 */
namespace BloomDrop.Game;

/// <summary>Buys a chosen quantity of a product.</summary>
public sealed class UIStorePolyPaymentPopup : UIBasedQuantityPopup
{
    private const int kTEXT_TOO_DEAR = 20001;

    private Label m_LabelOfName = null!;
    private Texture m_TextureOfIcon = null!;
    private Label m_LabelOfReward = null!;
    private UIButtonSetting m_PayButton = null!;
    private Sprite m_SpriteOfPay = null!;
    private Label m_LabelOfPay = null!;
    private StoreTableData m_Data = new();

    public void UpdateUI(StoreTableData data)
    {
        m_Data = data;
        m_LabelOfName.Text = data.NAME.GetOriginString();
        var look = $"btn_round_180_{data.PAY.ITEM_CODE}";
        m_PayButton.UpdateSpriteName($"{look}_on", $"{look}_off", $"{look}_off");
        SpriteManager.Instance.UpdateStoreItemIcon(m_TextureOfIcon, data.INDEX);
        SpriteManager.Instance.UpdatePaymentPopupAsset(m_PayButton.GetButton(), m_SpriteOfPay, data.PAY.ITEM_CODE);
        Redraw();
    }

    /// <summary>
    /// A limited product returns what is left of its limit, whatever the player can afford, so Pay
    /// may be dim at a quantity within range. Without a limit the bound is what the player can pay
    /// for, capped at Api.kMAX_PURCHASE_UNITS: 250 held at a price of 100 gives 2.
    /// </summary>
    protected override int GetMaxPurchasableCount()
    {
        if (m_Data.LIMITED_VALUE != 0)
            return m_Data.GetPurchaseable();

        var price = m_Data.PAY;
        // A price of 0 gives 0 here, which also keeps the division from throwing.
        var affordable = price.QTY == 0 ? 0 : DataManager.Instance.GetItemQty(price.ITEM_CODE) / price.QTY;
        return Math.Min(affordable, Api.kMAX_PURCHASE_UNITS);
    }

    /// <summary>A price not held only dims Pay.</summary>
    protected override int? WhyNothingLeft() => Purchases.WhyNotOnOffer(m_Data);

    protected override void Refuse(int textCode) => ToastManager.Instance.ShowVadivoruToast(textCode);

    protected override void UpdateCount()
    {
        UpdateRewardCount();
        UpdatePayButton();
    }

    private void UpdateRewardCount()
    {
        var each = TableManager.Instance.GetStoreRewardItemData(m_Data.INDEX)?.QTY ?? 0;
        // The cast comes before the multiplication, so a large product is computed in long and
        // does not overflow int.
        m_LabelOfReward.Text = $"+{(long)each * m_PayContinuation}";
    }

    private void UpdatePayButton()
    {
        var price = m_Data.PAY.QTY * m_PayContinuation;
        m_PayButton.UpdateState(DataManager.Instance.HasItemQty(m_Data.PAY.ITEM_CODE, price, isToast: false));
        m_LabelOfPay.Text = $"{price}";
    }

    private void OnTouchPay()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The tap arrives even while the button is dim, so the state set by UpdatePayButton is
        // tested again before a request goes out.
        if (!m_PayButton.IsEnable())
        {
            ToastManager.Instance.ShowVadivoruToast(kTEXT_TOO_DEAR);
            return;
        }

        NetworkManager.Instance.ReqPolyPurchaseItemProduct(
            m_Data.INDEX, m_PayContinuation, Purchases.Complete<UIStorePolyPaymentPopup>);
    }
}
