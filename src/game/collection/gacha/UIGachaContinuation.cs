/*
 * Prices one or ten turns from the value table and takes the choice through to the draw. The
 * base's touch methods call ShowConfirmPopup, whose confirmation leads to Draw. Draw checks the
 * coins and then the room for dolls before it passes the number on and closes.
 */
namespace BloomDrop.Game;

/// <summary>The prices of one and of ten turns of a gacha machine.</summary>
public sealed class UIGachaContinuation : UIBasedContinuation
{
    private const int kTEXT_CONFIRM = 11320;
    private const int kTEXT_NORMAL_GACHA = 11321;
    private const int kTEXT_RARE_GACHA = 11322;
    private const int kTEXT_GO_TO_STORE = 11325;

    private Label m_LabelOfOncePrice = null!;
    private Sprite m_SpriteOfOncePrice = null!;
    private Label m_LabelOfMultiplePrice = null!;
    private Sprite m_SpriteOfMultiplePrice = null!;
    private GachaTableData.kGACHA_TYPE m_Type;

    private bool IsNormal => m_Type == GachaTableData.kGACHA_TYPE.Normal;

    public void UpdateUI(GachaTableData.kGACHA_TYPE type, Action<int> touchCallback)
    {
        m_Type = type;
        m_TouchCallback = touchCallback;
        m_LabelOfOncePrice.Text = $"{GetPrice()}";
        m_LabelOfMultiplePrice.Text = $"{GetPrice() * kMULTIPLE_CONTINUATION}";
        SpriteManager.Instance.UpdateGachaPayItem(m_SpriteOfOncePrice, m_SpriteOfMultiplePrice, GetPriceItemCode());
    }

    protected override void ShowConfirmPopup(int continuation)
    {
        // The same total serves the question and the later check of the coins; at a unit price of
        // 3, ten turns make it 30.
        var total = new ItemData(GetPriceItemCode(), GetPrice() * continuation);
        var machine = Texts.Get(IsNormal ? kTEXT_NORMAL_GACHA : kTEXT_RARE_GACHA);
        PopupManager.Instance.ShowCatYesNo(
            Texts.Format(kTEXT_CONFIRM, total.GetItemName(), total.QTY, machine), () => Draw(continuation, total));
    }

    private static void VisitStore()
    {
        // The machine closes first and is opened anew when the store closes, so the player ends up
        // back at it.
        Layers.Close<UIGacha>();
        Layers.Open<UIStore>(
            Constants.kPREFAB_UI_STORE, onClosed: () => Layers.Open<UIGacha>(Constants.kPREFAB_UI_GACHA));
        Layers.Notify<UIStore>(UIStore.kNOTIFY.ShowCatChipCategory);
    }

    /// <summary>
    /// Room is checked only if the machine can yield dolls, and then for as many as there are
    /// turns. A refusal there passes nothing on and leaves this popup open.
    /// </summary>
    private void Draw(int continuation, ItemData total)
    {
        // No toast, because the offer to visit the store takes its place.
        if (!DataManager.Instance.HasItemQty(total, isToast: false))
        {
            PopupManager.Instance.ShowCatYesNo(kTEXT_GO_TO_STORE, VisitStore);
            Close();
        }
        else if (!TableManager.Instance.IsIncludeDollInGachaReward(m_Type) || Dolls.CheckRoom(continuation))
        {
            m_TouchCallback?.Invoke(continuation);
            Close();
        }
    }

    private int GetPrice() => TableManager.Instance.GetValue(
        IsNormal ? Constants.kVALUE_GACHA_NORMAL_PAY_ITEM_QTY : Constants.kVALUE_GACHA_RARE_PAY_ITEM_QTY);

    private int GetPriceItemCode() => TableManager.Instance.GetValue(
        IsNormal ? Constants.kVALUE_GACHA_NORMAL_PAY_ITEM : Constants.kVALUE_GACHA_RARE_PAY_ITEM);
}
