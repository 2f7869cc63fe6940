/*
 * Shows what one turn and a multiple of turns cost in wool and acme, and lets a draw through when
 * it can be paid and its dolls fit. Confirming the popup leads to Draw, which hands the number of
 * turns to the callback from UpdateUI.
 */
namespace BloomDrop.Game;

/// <summary>The prices of one and of ten turns of the spinning wheel.</summary>
public sealed class UIWoolContinuation : UIBasedContinuation
{
    private const int kTEXT_CONFIRM = 10832;

    private Label m_LabelOfOnceAcme = null!;
    private Label m_LabelOfOnceWool = null!;
    private Label m_LabelOfMultipleAcme = null!;
    private Label m_LabelOfMultipleWool = null!;

    private static int WoolPrice => TableManager.Instance.GetValue(Constants.kVALUE_WOOL_CRAFT_PAY_WOOL_QTY);

    private static int AcmePrice => TableManager.Instance.GetValue(Constants.kVALUE_WOOL_CRAFT_PAY_ACME_QTY);

    public void UpdateUI(Action<int> touchCallback)
    {
        m_TouchCallback = touchCallback;
        m_LabelOfOnceAcme.Text = AcmePrice.WithCommas();
        m_LabelOfOnceWool.Text = WoolPrice.WithCommas();
        m_LabelOfMultipleAcme.Text = (AcmePrice * kMULTIPLE_CONTINUATION).WithCommas();
        m_LabelOfMultipleWool.Text = (WoolPrice * kMULTIPLE_CONTINUATION).WithCommas();
    }

    protected override void ShowConfirmPopup(int continuation) =>
        PopupManager.Instance.ShowCatYesNo(kTEXT_CONFIRM, () => Draw(continuation));

    private void Draw(int continuation)
    {
        // The prices are per turn: at 5 wool a turn, ten turns need 50. When wool is short, acme
        // is not checked, so only one toast appears.
        var isPayable = DataManager.Instance.HasItemQty(kITEM.Wool, WoolPrice * continuation, isToast: true)
            && DataManager.Instance.HasItemQty(kITEM.Acme, AcmePrice * continuation, isToast: true);
        if (!isPayable)
            return;

        // Room is needed for one doll per turn. Without it CheckRoom shows its toast and the
        // callback is skipped, but the layer closes either way; a draw that can't be paid leaves
        // it open.
        if (Dolls.CheckRoom(continuation))
            m_TouchCallback?.Invoke(continuation);
        Close();
    }
}
