/*
 * Draws one benefit in either of two forms, and sets the parts of both each time because a pooled
 * slot may last have shown the other. The overload with two values runs the simpler one with a
 * blank quantity, then fills in the pair.
 */
namespace BloomDrop.Game;

/// <summary>One benefit of a VIP level: a quantity, or an old and a new value.</summary>
public sealed class UIVipInfoSlot : QMObject
{
    private Sprite m_SpriteOfRewardIcon = null!;
    private Label m_LabelOfName = null!;
    private Label m_LabelOfQTY = null!;
    private Node m_RootOfPrevToNext = null!;
    private Label m_LabelOfPrev = null!;
    private Label m_LabelOfNext = null!;

    public void UpdateUI(string spriteName, string rewardName, string qty)
    {
        SpriteManager.Instance.UpdateSprite(m_SpriteOfRewardIcon, spriteName);
        m_LabelOfName.Text = rewardName;
        m_LabelOfQTY.Text = qty;
        m_RootOfPrevToNext.SetActive(false);
    }

    public void UpdateUI(string spriteName, string rewardName, string prevQTY, string nextQTY)
    {
        UpdateUI(spriteName, rewardName, "");
        m_LabelOfPrev.Text = prevQTY;
        m_LabelOfNext.Text = nextQTY;
        // Has to follow the call to the other overload, which switches this node off.
        m_RootOfPrevToNext.SetActive(true);
    }

    public override void DisposeObject() => Pools.Push(this);
}
