/*
 * Writes one row's name, quantity, chance and chance-up mark into a pooled entry. The chance is a
 * share of the whole draw, not of the group around it: a rate of 5 in a total of 200 shows 2.50%.
 */
namespace BloomDrop.Game;

/// <summary>One prize of the chance table.</summary>
public sealed class UIChanceTableItemSlot : QMObject
{
    private const int kTEXT_QUANTITY = 21100;

    private Label m_LabelOfName = null!;
    private Label m_LabelOfQTY = null!;
    private Label m_LabelOfProbability = null!;
    private Sprite m_SpriteOfChanceUp = null!;

    public void UpdateUI(int sumProbability, ProbabilityData data)
    {
        m_LabelOfName.Text = data.GetItemName();
        m_LabelOfQTY.Text = Texts.Format(kTEXT_QUANTITY, data.QTY.WithCommas());
        m_LabelOfProbability.Text = UIChanceTable.GetProbabilityString(sumProbability, data.GetRate());
        m_SpriteOfChanceUp.Enabled = data.IsChanceUp();
    }

    public override void DisposeObject() => Pools.Push(this);
}
