/*
 * Reads two item counts, derives the bought chips from them and writes all three figures, on
 * opening and again on each Redraw.
 */
namespace BloomDrop.Game;

/// <summary>How many of the player's cat chips were bought and how many were gifts.</summary>
public sealed class UICatChipInfo : UIBasedClosableLayer
{
    private const int kTEXT_TOTAL = 11030;
    private const int kTEXT_AMOUNT = 11033;

    private Label m_LabelOfTotal = null!;
    private Label m_LabelOfPay = null!;
    private Label m_LabelOfFree = null!;

    private static int Total => DataManager.Instance.GetItemQty(kITEM.CatChip);

    /// <summary>
    /// Counted within Total, which is why Redraw subtracts it: with 120 in all and 50 free, the
    /// bought label reads 70.
    /// </summary>
    private static int Free => DataManager.Instance.GetItemQty(kITEM.FreeCatChip);

    public override void Initialization()
    {
        base.Initialization();
        Redraw();
    }

    public override void Redraw()
    {
        m_LabelOfTotal.Text = Texts.Format(kTEXT_TOTAL, Total);
        m_LabelOfPay.Text = Texts.Format(kTEXT_AMOUNT, Total - Free);
        m_LabelOfFree.Text = Texts.Format(kTEXT_AMOUNT, Free);
    }
}
