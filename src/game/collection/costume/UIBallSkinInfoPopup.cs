/*
 * Shows a skin's name and a line about its ball. UIBallSkinSlot takes it from the pool, parents it
 * to itself and fills it; disposing returns it to the pool.
 */
namespace BloomDrop.Game;

/// <summary>The name tag over a skin that is held.</summary>
public sealed class UIBallSkinInfoPopup : QMObject
{
    private const int kTEXT_EXPLAIN = 10911;
    private const int kLIFT = 50;

    private Label m_LabelOfName = null!;
    private Label m_LabelOfExplain = null!;

    public void UpdateUI(int ballIndex, int skinIndex)
    {
        m_LabelOfName.Text = TableManager.Instance.GetBallSkinName(ballIndex, skinIndex);
        m_LabelOfExplain.Text = Texts.Format(kTEXT_EXPLAIN, ballIndex);
        Node.Y = kLIFT;
    }

    public override void DisposeObject() => Pools.Push(this);
}
