namespace BloomDrop.Game;

/// <summary>A note beside the installer's decoration: its name, what it is and what it costs.</summary>
public sealed class UIDecoInfoPopup : UIBasedClosableLayer
{
    private Sprite m_SpriteOfBG = null!;
    private Sprite m_SpriteOfCurrency = null!;
    private Label m_LabelOfItemName = null!;
    private Label m_LabelOfPrice = null!;
    private Label m_LabelOfExplain = null!;

    public Vector2 Size => m_SpriteOfBG.Size;

    public void UpdateUI(DecorateTableData data)
    {
        m_LabelOfItemName.Text = data.ITEM_NAME.GetString();
        m_LabelOfExplain.Text = data.ITEM_EXPLAIN.GetString();
        m_LabelOfPrice.Text = $"{data.PAY.QTY}";
        SpriteManager.Instance.UpdateItemIcon(m_SpriteOfCurrency, data.PAY.ITEM_CODE);
    }
}
