/*
 * Draws one costume piece and turns touches into requests to the screen or the backend. The count
 * of spare copies decides the layout: with none the price is shown, with one or more the Wear
 * button and the count. Selecting and wearing both pass the level check before calling back to the
 * screen, which changes the preview ball and sets the focus. Buying passes the same check, then a
 * payment popup, then the request.
 */
namespace BloomDrop.Game;

/// <summary>One costume piece: to try on, to buy, or to wear when there is a spare copy.</summary>
public sealed class UICostumeItemSlot : UIBasedCostumeProductSlot
{
    private const int kMAX_ITEM_WIDTH = 140;

    private Texture m_TextureOfItem = null!;
    private Sprite m_SpriteOfFocus = null!;
    private Label m_LabelOfLevelCondition = null!;
    private Node m_RootOfPay = null!;
    private Node m_RootOfEquipButton = null!;
    private Node m_RootOfItemCount = null!;
    private Label m_LabelOfItemCount = null!;
    private CostumeTableData m_Data = new();
    private Action<UICostumeItemSlot>? m_TouchCallback;
    private Action<UICostumeItemSlot>? m_EquipCallback;

    public void UpdateUI(
        CostumeTableData data, Action<UICostumeItemSlot> touchCallback, Action<UICostumeItemSlot> equipCallback)
    {
        m_Data = data;
        m_TouchCallback = touchCallback;
        m_EquipCallback = equipCallback;
        UpdateUI();
        // Starts unmarked; the screen sets the marks once the whole list is built.
        UpdateFocus(false);
    }

    /// <summary>
    /// Redraws from stored data without touching the focus or the callbacks, so it can run after a
    /// save, a purchase or a screen redraw.
    /// </summary>
    public void UpdateUI()
    {
        var spare = User.GetUsableCostumeItemCount(m_Data.ITEM_CODE);
        UpdateDisable(m_LabelOfLevelCondition, m_Data.LEVEL);
        UpdateItemCount(spare);
        UpdatePayment(spare);
        SpriteManager.Instance.UpdateCostumeItem(m_TextureOfItem, m_Data.ITEM_CODE, kMAX_ITEM_WIDTH);
    }

    public int GetItemCode() => m_Data.ITEM_CODE;

    public bool IsFocus() => m_SpriteOfFocus.Enabled;

    public void UpdateFocus(bool isFocus) => m_SpriteOfFocus.Enabled = isFocus;

    /// <summary>
    /// IsValid picks only the sound. The level alone decides whether the piece is tried on.
    /// </summary>
    public void OnTouchSelect() =>
        TryOn(m_Data.IsValid() ? kSOUND_SFX.ClickButton : kSOUND_SFX.BeforeOpen, m_TouchCallback);

    public void OnTouchEquip() => TryOn(kSOUND_SFX.ClickButton, m_EquipCallback);

    public void OnTouchBuy()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (CheckLevel(m_Data.LEVEL))
            PopupManager.Instance.ShowPaymentPopup(m_Data.ITEM_CODE, m_Data.PAY.ITEM_CODE, m_Data.PAY.QTY, Buy);
    }

    public override void DisposeObject()
    {
        // Cleared before the slot goes back to the pool, so a pooled slot does not hold on to the
        // screen.
        m_TouchCallback = m_EquipCallback = null;
        base.DisposeObject();
    }

    private void UpdateItemCount(int spare)
    {
        m_RootOfItemCount.SetActive(spare > 0);
        m_LabelOfItemCount.Text = $"{spare}";
    }

    private void UpdatePayment(int spare)
    {
        m_RootOfEquipButton.SetActive(spare > 0);
        // The exact opposite of the line above, so one of the two is shown: a spare of 0 shows the
        // price, a spare of 2 the Wear button.
        m_RootOfPay.SetActive(spare <= 0);
        m_LabelOfPrice.Text = m_Data.PAY.QTY.WithCommas();
    }

    private void TryOn(kSOUND_SFX sound, Action<UICostumeItemSlot>? callback)
    {
        Sfx.Play(sound);
        if (CheckLevel(m_Data.LEVEL))
            callback?.Invoke(this);
    }

    /// <summary>
    /// The slot is redrawn only on the answer, when the new copy can replace the price with the
    /// Wear button.
    /// </summary>
    private void Buy() => NetworkManager.Instance.ReqBuyCostume(m_Data.ITEM_CODE, () =>
    {
        UpdateUI();
        OnBought();
    });
}
