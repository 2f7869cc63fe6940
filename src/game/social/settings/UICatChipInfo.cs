namespace BloomDrop.Game;

/// <summary>How many of the player's cat chips were bought and how many were gifts.</summary>
public sealed class UICatChipInfo : QMLayer
{
    private const int kTEXT_TOTAL = 11030;
    private const int kTEXT_AMOUNT = 11033;

    private Label m_LabelOfTotal = null!;
    private Label m_LabelOfPay = null!;
    private Label m_LabelOfFree = null!;

    public override void Initialization()
    {
        base.Initialization();
        var total = DataManager.Instance.GetItemQty(kITEM.CatChip);
        var free = DataManager.Instance.GetItemQty(kITEM.FreeCatChip);
        m_LabelOfTotal.Text = Texts.Format(kTEXT_TOTAL, total);
        m_LabelOfPay.Text = Texts.Format(kTEXT_AMOUNT, total - free);
        m_LabelOfFree.Text = Texts.Format(kTEXT_AMOUNT, free);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        Layers.Close<UICatChipInfo>();
    }
}
