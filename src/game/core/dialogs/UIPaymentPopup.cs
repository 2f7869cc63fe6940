/*
 * Shows a costume or a store row with its price and the player's holding of the currency, and goes
 * on with the purchase only if the holding suffices. Both UpdateUI overloads end in Fill, which
 * keeps the currency code and price that OnTouchPay tests later. Paying, cancelling and the back
 * key all return the dialog to its pool.
 */
namespace BloomDrop.Game;

/// <summary>Sells a costume, or a package of them, for an in-game currency.</summary>
public sealed class UIPaymentPopup : UIBasedPopup
{
    private const int kMAX_ITEM_WIDTH = 140;

    private Sprite m_SpriteOfAsset = null!;
    private Label m_LabelOfAsset = null!;
    private Sprite m_SpriteOfPay = null!;
    private Label m_LabelOfPay = null!;
    private Texture m_TextureOfItem = null!;
    private Label m_LabelOfItemName = null!;
    private int m_PayItemCode;
    private int m_Price;

    public void UpdateUI(int itemCode, int payItemCode, int price, Action? confirmCallback)
    {
        // A code without a costume row gives an empty name, and the dialog is still filled.
        var name = TableManager.Instance.GetCostume(itemCode)?.EXPLAIN.GetString() ?? "";
        Fill(name, itemCode, payItemCode, price, confirmCallback);
    }

    public void UpdateUI(StoreTableData data, Action? confirmCallback) =>
        Fill(data.NAME.GetOriginString(), data.INDEX, data.PAY.ITEM_CODE, data.PAY.QTY, confirmCallback);

    public void OnTouchPay()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // Asked at the touch, since the quantity may have changed after Fill drew it. On a false
        // answer the callback is skipped, yet the dialog closes all the same.
        if (DataManager.Instance.HasItemQty(m_PayItemCode, m_Price, true))
            Callback.RunOnce(ref m_ConfirmCallback);
        DisposePoolObject();
    }

    public void OnTouchCancel()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        DisposePoolObject();
    }

    /// <summary>
    /// Does not call base, as OnTouchCancel already disposes the dialog.
    /// </summary>
    public override void OnEscapeEvent() => OnTouchCancel();

    private void Fill(string name, int costumeCode, int payItemCode, int price, Action? confirmCallback)
    {
        m_PayItemCode = payItemCode;
        m_Price = price;
        m_ConfirmCallback = confirmCallback;
        m_LabelOfItemName.Text = name;
        m_LabelOfAsset.Text = DataManager.Instance.GetItemQty(payItemCode).WithCommas();
        m_LabelOfPay.Text = price.WithCommas();

        var sprites = SpriteManager.Instance;
        sprites.UpdateCostumeItem(m_TextureOfItem, costumeCode, kMAX_ITEM_WIDTH);
        sprites.UpdatePaymentPopupAssetBG(m_SpriteOfAsset, payItemCode);
        sprites.UpdatePaymentPopupPaymentBG(m_SpriteOfPay, payItemCode);
    }
}
