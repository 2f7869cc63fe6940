namespace BloomDrop.Game;

/// <summary>What the store's payment popups have in common.</summary>
internal static class Purchases
{
    private const int kTEXT_VIP_EXP = 11209;
    private const int kTEXT_NO_MORE = 20005;
    private const int kTEXT_NOT_ON_OFFER = 90200;
    private const int kTEXT_PASS_NOT_ON_OFFER = 90503;

    /// <summary>The purchase button takes the look of the price's currency; an item price is written on it.</summary>
    /// <param name="itemPricePosition">Where the label of an item price stands, which each popup's layout decides.</param>
    public static void ShowPrice(
        StoreTableData product, Button button, Sprite background, Label price, Vector2 itemPricePosition)
    {
        SpriteManager.Instance.UpdatePaymentPopupAsset(button, background, product.PAY.ITEM_CODE);
        if (product.PAY.ITEM_CODE == 0)
            return;

        price.Text = $"{product.PAY.QTY}";
        price.Node.LocalPosition = itemPricePosition;
    }

    /// <summary>The VIP experience that the product brings; no line at all when it brings none.</summary>
    public static void ShowVipExp(StoreTableData product, Label vipExp)
    {
        vipExp.Enabled = product.VIP_EXP != 0;
        vipExp.Text = Texts.Format(kTEXT_VIP_EXP, product.VIP_EXP);
    }

    /// <summary>
    /// Why a payment popup has nothing left to offer, as a text code: a limit used up, or a sale or a pass that may
    /// not be bought now. Null while the product is on offer, held price or not.
    /// </summary>
    public static int? WhyNotOnOffer(StoreTableData product)
    {
        if (product.IsOnOffer())
            return null;
        if (product.TYPE == StoreTableData.kTYPE.SeasonPass)
            return kTEXT_PASS_NOT_ON_OFFER;
        return product.LIMITED_VALUE != 0 && product.GetPurchaseable() <= 0 ? kTEXT_NO_MORE : kTEXT_NOT_ON_OFFER;
    }

    /// <summary>
    /// Buys one unit paid in an item, when the player holds the price. A product that is no longer on offer is
    /// told apart from a price that is not held, and a pass from any other product; the popup then stays open.
    /// </summary>
    public static void BuyOne<TPopup>(StoreTableData product) where TPopup : QMLayer
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (!product.IsOnOffer())
        {
            var isPass = product.TYPE == StoreTableData.kTYPE.SeasonPass;
            PopupManager.Instance.ShowCatConfirm(isPass ? kTEXT_PASS_NOT_ON_OFFER : kTEXT_NOT_ON_OFFER);
        }
        else if (product.PAY.ITEM_CODE != 0 && DataManager.Instance.HasItemQty(product.PAY, isToast: true))
        {
            NetworkManager.Instance.ReqPurchaseItemProduct(product.INDEX, Complete<TPopup>);
        }
    }

    /// <summary>The purchase went through and the popup closes; the open shops draw its merge as every one.</summary>
    public static void Complete<TPopup>() where TPopup : QMLayer
    {
        Sfx.Play(kSOUND_SFX.BuyItem);
        Layers.Close<TPopup>();
    }
}
