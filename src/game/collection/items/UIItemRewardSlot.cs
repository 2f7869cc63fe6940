/*
 * Fills a pooled slot with an item's icon, name and count, and passes the item to the base class
 * as well.
 */
namespace BloomDrop.Game;

/// <summary>One obtained item, in the reward popup or among the gacha's results.</summary>
public sealed class UIItemRewardSlot : ItemLongTouch
{
    private const int kTEXT_TITLE = 10650;
    private const int kTEXT_FRAME = 10651;
    private const int kTEXT_DECORATION = 10652;

    private Sprite m_Sprite = null!;
    private Label m_LabelOfItemName = null!;
    private Label m_LabelOfQty = null!;

    public void UpdateUI(ItemData data)
    {
        SpriteManager.Instance.UpdateItemRewardIcon(m_Sprite, data);
        m_LabelOfItemName.Text = GetName(data);
        m_LabelOfQty.Text = $"{data.QTY}";
        SetItemData(data);
        Show();
    }

    public ItemData? GetItemData() => m_ItemData;

    /// <summary>
    /// The base cleans up first, so the slot is already reset when it enters the pool.
    /// </summary>
    public override void DisposeObject()
    {
        base.DisposeObject();
        Pools.Push(this);
    }

    /// <summary>
    /// The arms are tried in order: the first takes every item while the season pass is closed, so
    /// the fixed texts below apply only while it is open.
    /// </summary>
    private static string GetName(ItemData data) => data switch
    {
        _ when !Layers.IsOpen<UISeasonPass>() => data.GetItemName(),
        _ when data.IsDecorate() => Texts.Get(kTEXT_DECORATION),
        { TYPE: UserItemData.kTYPE.Frame } => Texts.Get(kTEXT_FRAME),
        { TYPE: UserItemData.kTYPE.Title } => Texts.Get(kTEXT_TITLE),
        _ => data.GetItemName(),
    };
}
