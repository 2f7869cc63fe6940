namespace BloomDrop.Game;

/// <summary>A decoration for sale: it can be bought into the inventory, or placed first and paid for then.</summary>
public sealed class UIDecorateItemSlot : BaseShelfSlot
{
    private const int kTEXT_BOUGHT = 10618;

    private Sprite m_SpriteOfCurrency = null!;
    private Sprite m_SpriteOfBuyButton = null!;
    private Label m_LabelOfPrice = null!;
    private DecorateTableData m_Data = new();

    public override string ItemName => m_Data.ITEM_NAME.GetString();

    public void UpdateUI(DecorateTableData data)
    {
        m_Data = data;
        UpdateIcon(data.ITEM_CODE, isDoll: false);
        SpriteManager.Instance.UpdateDecorateAsset(m_SpriteOfCurrency, data.PAY.ITEM_CODE);
        SpriteManager.Instance.UpdateDecorateAssetButton(m_SpriteOfBuyButton, data.PAY.ITEM_CODE);
        m_LabelOfPrice.Text = $"{data.PAY.QTY}";
    }

    /// <summary>Draws the decoration again from the game's data.</summary>
    public void Redraw() => UpdateUI(m_Data);

    // The shop draws its purses with the answer, as it draws every change.
    private static void OnPurchased() => ToastManager.Instance.ShowVadivoruToast(kTEXT_BOUGHT);

    private void OnTouchPurchase()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        var data = m_Data;
        UIDecoratePaymentPopup.Offer(data, () => NetworkManager.Instance.ReqPurchaseItem(data.ITEM_CODE, OnPurchased));
    }

    private void OnTouchInstallPurchase()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        OpenInstaller<UIDecorate>()?.InitPurchaseDecoItem(m_Data);
    }
}
