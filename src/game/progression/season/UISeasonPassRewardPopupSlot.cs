/*
 * Picks its icon by item code alone and returns to the pool on disposal, so UpdateUI must run for
 * each new item.
 */
namespace BloomDrop.Game;

/// <summary>One icon of the <see cref="UISeasonPassRewardPopup"/>.</summary>
public sealed class UISeasonPassRewardPopupSlot : QMObject
{
    private Sprite m_SpriteOfReward = null!;

    public void UpdateUI(ItemData data) => SpriteManager.Instance.UpdateSeasonReward(m_SpriteOfReward, data.ITEM_CODE);

    public override void DisposeObject() => Pools.Push(this);
}
