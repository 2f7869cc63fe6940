/*
 * Confirms a purchase without knowing how it is made, since the caller of Offer passes the action.
 * Offer opens the popup only if the inventory has room for one more decoration, and UpdateUI keeps
 * the row and the action. OnTouchPay then checks the balance, runs the action and closes the
 * popup.
 */
namespace BloomDrop.Game;

/// <summary>Asks before a decoration is bought, and checks that the player can pay for it.</summary>
public sealed class UIDecoratePaymentPopup : UIBasedClosableLayer
{
    private const int kTEXT_INVENTORY_FULL = 10616;
    private const int kMAX_ITEM_WIDTH = 100;

    private Texture m_TextureOfItem = null!;
    private Label m_LabelOfName = null!;
    private Sprite m_SpriteOfPayButton = null!;
    private Button m_ButtonOfPay = null!;
    private Label m_LabelOfPrice = null!;
    private DecorateTableData m_Data = new();
    private Action? m_PurchaseCallback;

    /// <summary>Opens the popup, or says that the inventory has no room.</summary>
    public static void Offer(DecorateTableData data, Action purchase)
    {
        if (DataManager.Instance.UserData.IsEnoughDecoInventory(1))
            Layers.Open<UIDecoratePaymentPopup>(Constants.kPREFAB_UI_DECORATE_PAYMENT_POPUP)?.UpdateUI(data, purchase);
        else
            ToastManager.Instance.ShowVadivoruToast(kTEXT_INVENTORY_FULL);
    }

    private void UpdateUI(DecorateTableData data, Action purchase)
    {
        m_Data = data;
        m_PurchaseCallback = purchase;
        var sprites = SpriteManager.Instance;
        sprites.UpdateDecoratePaymentPopupAsset(m_ButtonOfPay, m_SpriteOfPayButton, data.PAY.ITEM_CODE);
        sprites.UpdateDecorateIcon(m_TextureOfItem, data.ITEM_CODE, UserTileData.kDIRECTION.Left, kMAX_ITEM_WIDTH);
        m_LabelOfName.Text = data.ITEM_NAME.GetString();
        m_LabelOfPrice.Text = $"{data.PAY.QTY}";
    }

    private void OnTouchPay()
    {
        // The balance is read at the touch and not at the opening, so a change in between counts.
        // If it is too small, the action does not run and the popup stays open.
        if (!DataManager.Instance.HasItemQty(m_Data.PAY, isToast: true))
        {
            Sfx.Play(kSOUND_SFX.ConfirmButton);
            return;
        }

        Sfx.Play(kSOUND_SFX.BuyItem);
        m_PurchaseCallback?.Invoke();
        Layers.Close<UIDecoratePaymentPopup>();
    }
}
