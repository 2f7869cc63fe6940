namespace BloomDrop.Game;

/// <summary>An in-game item of the stage gateway, with the player's stock of it.</summary>
public sealed class UIStageItemButton : QMObject
{
    public kITEM m_Item;

    private Label m_LabelOfItemName = null!;
    private Label m_LabelOfQty = null!;

    public void UpdateUI()
    {
        m_LabelOfItemName.Text = Texts.Get((int)m_Item);
        m_LabelOfQty.Text = $"x{DataManager.Instance.GetItemQty(m_Item)}";
    }
}
