/*
 * Fills a pooled row from one table entry, whose ITEM_CODE selects both icon and title and whose
 * STRING_INDEX selects the explanation; disposal returns it to the pool.
 */
namespace BloomDrop.Game;

/// <summary>One item of the puzzle with its explanation.</summary>
public sealed class UIInGameItemExplainSlot : QMObject
{
    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelTitle = null!;
    private Label m_LabelExplain = null!;

    public void UpdateUI(InGameItemExplainTableData data)
    {
        SpriteManager.Instance.UpdateItemIcon(m_SpriteOfIcon, data.ITEM_CODE);
        m_LabelTitle.Text = Texts.Get(data.ITEM_CODE);
        m_LabelExplain.Text = Texts.Get(data.STRING_INDEX);
    }

    public override void DisposeObject() => Pools.Push(this);
}
