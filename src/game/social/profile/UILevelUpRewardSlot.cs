/*
 * Draws a reward's icon and amount and leaves the reward in m_ItemData for the base class;
 * disposing hands the slot back to its pool.
 */
namespace BloomDrop.Game;

/// <summary>One reward of the next level.</summary>
public sealed class UILevelUpRewardSlot : ItemLongTouch
{
    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelOfQty = null!;

    public void UpdateUI(ItemData reward)
    {
        SpriteManager.Instance.UpdateLevelUpReward(m_SpriteOfIcon, reward);
        m_LabelOfQty.Text = $"{reward.QTY}";
        m_ItemData = reward;
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        Pools.Push(this);
    }
}
