/*
 * Fills one of two bubbles, a short one with name and count or a larger one with an explanation,
 * and places it beside its node. Both update methods switch one root on and the other off, set the
 * texts, let UpdatePos do the placing, and then show the node. Node must be positioned before each
 * update, because UpdatePos reads its X and Y and then overwrites X.
 */
using System.Numerics;

namespace BloomDrop.Game;

/// <summary>The tooltip of an item. It is put on its slot, and opens towards the middle of the screen.</summary>
public sealed class UIItemInfo : QMObject
{
    private const int kDEFAULT_POSITION_Y = 100;
    private const int kDEFAULT_ARROW_Y = 49;
    private const int kBG_WIDTH = 390;
    private const int kDEFAULT_EXPLAIN_POSITION_Y = 140;
    private const int kDEFAULT_EXPLAIN_ARROW_Y = 81;
    private const int kMIN_EXPLAIN_WIDTH = 485;
    private const int kNAME_ROW_MARGIN = 120;
    private const int kNAME_ROW_GAP = 20;
    private const int kNAME_ROW_Y = 23;
    private const int kEXPLAIN_MARGIN_X = 55;
    private const int kEXPLAIN_MARGIN_Y = 95;
    private const int kHEIGHT_STEP = 25;
    private const int kTEXT_QTY = 11033;

    private Label m_LabelOfItemName = null!;
    private Node m_TransOfRoot = null!;
    private Sprite m_SpriteOfArrow = null!;
    private Label m_LabelOfExplainInfoItemName = null!;
    private Label m_LabelOfExplainInfoQTY = null!;
    private Label m_LabelOfExplain = null!;
    private Node m_RootOfItemName = null!;
    private Node m_RootOfExplain = null!;
    private Sprite m_SpriteOfExplainBG = null!;
    private Sprite m_SpriteOfExplainDeco = null!;
    private Sprite m_SpriteOfExplainArrow = null!;
    private Node m_TransOfExplainRoot = null!;

    public void UpdateUI(ItemData data, bool isShowQty)
    {
        m_TransOfRoot.SetActive(true);
        m_TransOfExplainRoot.SetActive(false);
        m_LabelOfItemName.Text = isShowQty ? $"{data.GetItemName()} x {data.QTY}" : data.GetItemName();
        UpdatePos(m_TransOfRoot, m_SpriteOfArrow, kDEFAULT_POSITION_Y, kDEFAULT_ARROW_Y, kBG_WIDTH);
        Show();
    }

    public void UpdateExplainUI(ItemData data, LanguageStringData explain)
    {
        m_TransOfRoot.SetActive(false);
        m_TransOfExplainRoot.SetActive(true);

        var name = m_LabelOfExplainInfoItemName;
        var quantity = m_LabelOfExplainInfoQTY;
        name.Text = data.GetItemName();
        quantity.Text = Texts.Format(kTEXT_QTY, data.QTY);
        // The row is laid out from measured widths, so both texts must be set before this.
        m_SpriteOfExplainDeco.Node.X = name.Node.X + name.Width + kNAME_ROW_GAP;
        quantity.Node.X = m_SpriteOfExplainDeco.Node.X + kNAME_ROW_GAP;

        var width = Math.Max(kMIN_EXPLAIN_WIDTH, (int)(name.Width + quantity.Width) + kNAME_ROW_MARGIN);
        // The wrap width goes in before the height is read below, since the height depends on
        // where the lines break.
        m_LabelOfExplain.MaxWidth = width - kEXPLAIN_MARGIN_X;
        m_LabelOfExplain.Text = explain.GetOriginString();

        // Integer division rounds down to whole steps: a text 60 high gives 50, so half is 12 and
        // the background is 145 high.
        var height = (int)m_LabelOfExplain.Height / kHEIGHT_STEP * kHEIGHT_STEP;
        var half = (height - kHEIGHT_STEP) / 2;
        m_SpriteOfExplainBG.Size = new Vector2(width, height + kEXPLAIN_MARGIN_Y);
        m_RootOfItemName.Y = half + kNAME_ROW_Y;
        // Shifts a widened bubble left by half its surplus: width 485 gives 0, width 585 gives
        // -50.
        m_RootOfExplain.X = (kMIN_EXPLAIN_WIDTH - width) / 2;
        UpdatePos(
            m_TransOfExplainRoot,
            m_SpriteOfExplainArrow,
            kDEFAULT_EXPLAIN_POSITION_Y + half,
            kDEFAULT_EXPLAIN_ARROW_Y + half,
            width);
        Show();
    }

    public override void DisposeObject() => Pools.Push(this);

    private void UpdatePos(Node root, Sprite arrow, int posY, int arrowPosY, int bgWidth)
    {
        // In the upper half, zero included, the bubble hangs below the node with its arrow on top;
        // in the lower half both are mirrored.
        var up = Node.Y >= 0 ? 1 : -1;
        // The absolute value keeps the limit from going negative, which would make Clamp throw.
        var limit = Math.Abs(GameManager.Instance.GameScreenSize.X - bgWidth) / 2;
        var x = Math.Clamp(Node.X, -limit, limit);

        root.LocalPosition = new Vector2(0, -up * posY);
        // The arrow takes up what clamping removed: with a limit of 165, a node at 200 moves to
        // 165 and its arrow sits at 35.
        arrow.Node.LocalPosition = new Vector2(Node.X - x, up * arrowPosY);
        arrow.Node.LocalScale = new Vector2(1, up);
        Node.X = x;
    }
}
