/*
 * Lets the player choose a quantity of one item and pay for it in acme or cat chips, depending on
 * the item. UIStageGateway calls UpdateUI with the selected item, which starts again from zero.
 * The quantity lives in m_Quantity, and its property redraws the count, the buttons and the price
 * at each change. Prices come from the value table, and a purchase is made by the backend, whose
 * callback resets the quantity.
 */
namespace BloomDrop.Game;

/// <summary>Sells the item that is selected in the stage gateway, which stays in reach above it.</summary>
public sealed class UIStageItemStore : UIBasedClosableLayer
{
    private const int kTEXT_QUANTITY = 10504;
    private const int kTEXT_CANNOT_BUY_MORE = 20005;

    private Label m_LabelOfItemName = null!;
    private Label m_LabelOfQuantity = null!;
    private Node m_RootOfCatChip = null!;
    private Node m_RootOfAcme = null!;
    private Label m_LabelOfPay = null!;
    private Button m_ButtonOfFewer = null!;
    private Button m_ButtonOfPay = null!;
    private kITEM m_Item;
    private int m_Quantity;

    public int PurchaseQuantity
    {
        get => m_Quantity;
        private set
        {
            // The field must be set before the two updates, because both the label and the price
            // are worked out from it.
            m_Quantity = value;
            UpdateQuantity();
            UpdatePay();
        }
    }

    public void UpdateUI(kITEM item)
    {
        // The item comes before the quantity, whose setter already needs it for the price and the
        // currency.
        m_Item = item;
        m_LabelOfItemName.Text = Texts.Get((int)item);
        PurchaseQuantity = 0;
    }

    public void OnTouchDecrease()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The quantity stops at zero, so the price cannot turn negative.
        PurchaseQuantity = Math.Max(PurchaseQuantity - 1, 0);
    }

    public void OnTouchIncrease()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The purse must cover the present choice and one more. With 2 chosen at 100 each, it
        // takes 300 to reach 3.
        if (DataManager.Instance.HasItemQty(GetPayItem(), GetCurrentPrice() + GetUnitPrice(), isToast: false))
            PurchaseQuantity++;
        else
            ToastManager.Instance.ShowVadivoruToast(kTEXT_CANNOT_BUY_MORE);
    }

    public void OnTouchPay()
    {
        Sfx.Play(kSOUND_SFX.GetItems);
        // The purse is checked again, since it may have shrunk after the quantity was chosen. With
        // nothing chosen the check is skipped, so no toast appears.
        if (PurchaseQuantity <= 0 || !DataManager.Instance.HasItemQty(GetPayItem(), GetCurrentPrice(), isToast: true))
            return;

        // The quantity is kept while the request is under way and is cleared in its callback.
        NetworkManager.Instance.ReqPurchaseInGameItem(m_Item, PurchaseQuantity, () => PurchaseQuantity = 0);
    }

    /// <summary>
    /// The quantity chosen stays, lowered to what the purse now pays for: acme or chips spent under the store, or by
    /// a purchase whose answer was lost, may leave less than it costs.
    /// </summary>
    public override void Redraw()
    {
        var unit = GetUnitPrice();
        // The division rounds down: 250 acme at 100 each pays for 2, so a choice of 3 is lowered
        // to 2. An item without a price gives zero, which also avoids dividing by zero.
        var affordable = unit > 0 ? DataManager.Instance.GetItemQty(GetPayItem()) / unit : 0;
        // The field is written directly because both updates follow here, and the setter would run
        // them as well.
        m_Quantity = Math.Min(m_Quantity, affordable);
        UpdateQuantity();
        UpdatePay();
    }

    public void OnTouchInfo()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIInGameItemExplainPopup>(Constants.kPREFAB_UI_INGAME_ITEM_EXPLAIN_POPUP);
    }

    // With nothing chosen there is nothing to take away or to pay for, and both buttons are greyed.
    private void UpdateQuantity()
    {
        m_LabelOfQuantity.Text = Texts.Format(kTEXT_QUANTITY, m_Quantity);
        m_ButtonOfFewer.IsEnabled = m_Quantity > 0;
        m_ButtonOfPay.IsEnabled = m_Quantity > 0;
    }

    private void UpdatePay()
    {
        m_RootOfAcme.SetActive(GetPayItem() == kITEM.Acme);
        m_RootOfCatChip.SetActive(GetPayItem() == kITEM.CatChip);
        m_LabelOfPay.Text = $"-{GetCurrentPrice()}";
    }

    /// <summary>
    /// The range compares the enum's numbers, so an item placed between these two is paid for in
    /// acme, and one outside them in cat chips.
    /// </summary>
    private kITEM GetPayItem() =>
        m_Item is >= kITEM.InGameShuffle and <= kITEM.InGameEraser ? kITEM.Acme : kITEM.CatChip;

    private int GetCurrentPrice() => GetUnitPrice() * PurchaseQuantity;

    private int GetUnitPrice()
    {
        // These constants are keys into the value table and not the prices themselves. An item
        // without a key costs zero.
        int? key = m_Item switch
        {
            kITEM.InGameShuffle => Constants.kVALUE_INGAME_ITEM_PRICE_SHUFFLE,
            kITEM.InGameBigBall => Constants.kVALUE_INGAME_ITEM_PRICE_BIG_BALL,
            kITEM.InGameBomb => Constants.kVALUE_INGAME_ITEM_PRICE_BOMB,
            kITEM.InGameEraser => Constants.kVALUE_INGAME_ITEM_PRICE_ERASER,
            kITEM.InGameEvolution => Constants.kVALUE_INGAME_ITEM_PRICE_EVOLUTION,
            kITEM.InGameFeverFeather => Constants.kVALUE_INGAME_ITEM_PRICE_FEVER_FEATHER,
            kITEM.InGameFeverScore => Constants.kVALUE_INGAME_ITEM_PRICE_FEVER_SCORE,
            kITEM.InGameMagicalEraser => Constants.kVALUE_INGAME_ITEM_PRICE_MAGICAL_ERASER,
            _ => null,
        };
        return key is null ? 0 : TableManager.Instance.GetValue(key.Value);
    }
}
