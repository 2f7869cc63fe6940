/*
 * Lets the player choose a count of one item and deposits it. UpdateUI stores the item code and
 * calls the base class's Redraw, which asks WhyNothingLeft, clamps the count to
 * GetMaxPurchasableCount and comes back through UpdateCount to write the labels. OnTouchPay sends
 * the count held in m_PayContinuation.
 */
namespace BloomDrop.Game;

/// <summary>Chooses how much acme, feathers or wool goes into the piggy bank.</summary>
public sealed class UIPiggyBankPaymentPopup : UIBasedQuantityPopup
{
    private const int kTEXT_NONE_HELD = 92713;

    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelOfPayCount = null!;
    private Label m_LabelOfExp = null!;
    private int m_ItemCode;

    public void UpdateUI(int itemCode)
    {
        // Set before Redraw, because the maximum, the refusal and the experience per unit all
        // depend on it.
        m_ItemCode = itemCode;
        SpriteManager.Instance.UpdateItemRewardIcon(m_SpriteOfIcon, $"reward_{itemCode}");
        Redraw();
    }

    public override void OnEscapeEvent() => Close();

    /// <summary>No more than is held, and no more than fills the bank.</summary>
    protected override int GetMaxPurchasableCount()
    {
        var unit = Savings.UnitOf(GetItemType());
        // Rounds up, so that the last unit may overfill: 25 missing at 10 a unit gives (25 + 9) /
        // 10 = 3. A unit of 0 gives 0 instead of a division by zero.
        var need = unit > 0 ? (Savings.MaxExp - Savings.Exp + unit - 1) / unit : 0;
        return Math.Min(DataManager.Instance.GetItemQty(m_ItemCode), need);
    }

    protected override int? WhyNothingLeft()
    {
        // Tested first, so a full bank is given as the reason even when the item is not held
        // either.
        if (Savings.Exp >= Savings.MaxExp)
            return Savings.kTEXT_FULL;
        return DataManager.Instance.GetItemQty(m_ItemCode) > 0 ? null : kTEXT_NONE_HELD;
    }

    protected override void Refuse(int textCode) => ToastManager.Instance.ShowCatToast(textCode);

    protected override void UpdateCount()
    {
        UpdatePayCount();
        UpdateExp();
    }

    private void UpdatePayCount() => m_LabelOfPayCount.Text = $"+{m_PayContinuation}";

    private void UpdateExp()
    {
        var exp = Savings.Fitting(Savings.UnitOf(GetItemType()) * m_PayContinuation);
        m_LabelOfExp.Text = $"{exp} ({Savings.Percent(exp)})";
    }

    private UIPiggyBank.kITEM_TYPE GetItemType() => (kITEM)m_ItemCode switch
    {
        kITEM.Feather => UIPiggyBank.kITEM_TYPE.Feather,
        kITEM.Wool => UIPiggyBank.kITEM_TYPE.Wool,
        _ => UIPiggyBank.kITEM_TYPE.Acme,
    };

    /// <summary>
    /// The request takes a count for each type, and the types not chosen go in as 0.
    /// </summary>
    private int CountOf(UIPiggyBank.kITEM_TYPE type) => GetItemType() == type ? m_PayContinuation : 0;

    private void OnTouchPay()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Savings.Deposit<UIPiggyBankPaymentPopup>(end => NetworkManager.Instance.ReqPiggyBankItemInput(
            CountOf(UIPiggyBank.kITEM_TYPE.Acme),
            CountOf(UIPiggyBank.kITEM_TYPE.Feather),
            CountOf(UIPiggyBank.kITEM_TYPE.Wool),
            sewing: null,
            normal: null,
            special: null,
            end));
    }

    private void OnTouchCancel()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        OnEscapeEvent();
    }
}
