/*
 * Lets the player pick a doll and buys it for the price in the sewing doll's store row. A tap on a
 * doll only stores its item code; the purchase tap tests the choice, the price and the row in
 * turn, and sends the request once all three hold. The row is looked up afresh at each use, so
 * price and checks follow the table.
 */
namespace BloomDrop.Game;

/// <summary>Buys a sewing doll of the player's choice.</summary>
public sealed class UIStoreDollPopup : UIBasedClosableLayer
{
    private const int kTEXT_CHOOSE_FIRST = 20400;
    private const int kTEXT_NOT_ENOUGH = 20000;
    private const int kTEXT_NOT_ON_OFFER = 20005;

    private Label m_LabelOfPrice = null!;
    private int m_ItemCode;

    /// <summary>
    /// A missing row gives a blank StoreTableData in place of null.
    /// </summary>
    private static StoreTableData Data =>
        TableManager.Instance.GetStoreData(Constants.kSTORE_INDEX_FLR_SEWING_DOLL) ?? new StoreTableData();

    public override void Initialization()
    {
        base.Initialization();
        m_LabelOfPrice.Text = $"{Data.PAY.QTY}";
    }

    /// <summary>The price is the table's; a doll bought to the limit meanwhile leaves nothing to offer.</summary>
    public override void Redraw()
    {
        if (Purchases.WhyNotOnOffer(Data) is not { } reason)
            return;

        ToastManager.Instance.ShowVadivoruToast(reason);
        Close();
    }

    private void OnTouchSelect(int itemCode)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_ItemCode = itemCode;
    }

    private void OnTouchPurchase()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // Code 0 means that no doll is chosen yet. The price is tested before IsValid, so a
        // shortage is answered with the name of the missing item and not with the general refusal.
        if (m_ItemCode == 0)
            PopupManager.Instance.ShowCatConfirm(kTEXT_CHOOSE_FIRST);
        else if (!DataManager.Instance.HasItemQty(Data.PAY, isToast: false))
            PopupManager.Instance.ShowCatConfirm(Texts.Format(kTEXT_NOT_ENOUGH, Texts.Get(Data.PAY.ITEM_CODE)));
        else if (!Data.IsValid())
            PopupManager.Instance.ShowCatConfirm(kTEXT_NOT_ON_OFFER);
        else
            NetworkManager.Instance.ReqPurchaseItemProduct(Data.INDEX, m_ItemCode, OnPurchased);
    }

    private static void OnPurchased() => Purchases.Complete<UIStoreDollPopup>();
}
