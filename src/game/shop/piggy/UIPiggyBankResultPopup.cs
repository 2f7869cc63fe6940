/*
 * Writes the two totals it is handed, formatted with commas.
 */
namespace BloomDrop.Game;

/// <summary>The piggy bank's experience before and after a deposit.</summary>
public sealed class UIPiggyBankResultPopup : QMLayer
{
    private Label m_LabelOfPrevExp = null!;
    private Label m_LabelOfNextExp = null!;

    public void UpdateUI(int prevExp, int nextExp)
    {
        m_LabelOfPrevExp.Text = prevExp.WithCommas();
        // A deposit may carry the total past the maximum, so it is capped: 105 with a maximum of
        // 100 shows 100.
        m_LabelOfNextExp.Text = Math.Min(nextExp, Savings.MaxExp).WithCommas();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Close<UIPiggyBankResultPopup>();
    }
}
