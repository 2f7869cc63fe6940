/*
 * Slots are pooled: Fill takes one for each item, lays them out in the grid and returns the list,
 * and DisposeObject puts a slot back. A slot may therefore come with the look of an earlier item,
 * which UpdateUI has to clear.
 */
namespace BloomDrop.Game;

/// <summary>One reward of an achievement or a rank.</summary>
public sealed class UIAchievementItemSlot : ItemLongTouch
{
    private const int kMAX_FRAME_SIZE = 60;

    private Sprite m_Sprite = null!;
    private Texture m_Texture = null!;
    private Label m_Label = null!;

    /// <summary>Lays out one slot for each item. The caller disposes them.</summary>
    public static List<UIAchievementItemSlot> Fill(Grid grid, IEnumerable<ItemData> items)
    {
        var slots = new List<UIAchievementItemSlot>();
        foreach (var item in items)
        {
            var slot = Pools.Show<UIAchievementItemSlot>(grid.Node);
            slot.UpdateUI(item);
            slots.Add(slot);
        }

        grid.Reposition();
        return slots;
    }

    public override void DisposeObject()
    {
        // The base class finishes first, because once pushed the slot can be handed out again.
        base.DisposeObject();
        Pools.Push(this);
    }

    private void UpdateUI(ItemData data)
    {
        // A frame goes to the texture and another item to the sprite, so the unused one must not
        // keep showing an old picture.
        m_Sprite.Enabled = false;
        m_Texture.Enabled = false;
        if (data.TYPE == UserItemData.kTYPE.Frame)
            SpriteManager.Instance.UpdateProfileFrame(m_Texture, data.ITEM_CODE, kMAX_FRAME_SIZE);
        else
            SpriteManager.Instance.UpdateAchievementItem(m_Sprite, data.TYPE, data.ITEM_CODE);
        m_Label.Text = $"{data.QTY}";
        SetItemData(data);
    }
}
