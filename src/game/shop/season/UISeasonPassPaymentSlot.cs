namespace BloomDrop.Game;

/// <summary>One reward of a pass on offer. A touch shows its name.</summary>
public sealed class UISeasonPassPaymentSlot : QMObject
{
    private Node m_RootOfInfoPopup = null!;
    private Label m_LabelOfInfo = null!;
    private Label m_LabelOfQty = null!;
    private Sprite m_SpriteOfReward = null!;

    public void UpdateUI(ItemData itemData)
    {
        var name = itemData.GetItemName();
        m_LabelOfInfo.Text = itemData.QTY > 1 ? $"{name} x {itemData.QTY}" : name;
        m_LabelOfQty.Text = itemData.QTY > 1 ? itemData.QTY.WithCommas() : "";
        SpriteManager.Instance.UpdateItemRewardIcon(m_SpriteOfReward, itemData);
    }

    public void OnTouchSlot()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        ShowInfoPopup();
    }

    public void HideInfoPopup()
    {
        m_RootOfInfoPopup.SetParent(Node);
        m_RootOfInfoPopup.SetActive(false);
    }

    public override void DisposeObject()
    {
        HideInfoPopup();
        Pools.Push(this);
    }

    // The bubble hangs under the UI root, so that the list does not clip it.
    private void ShowInfoPopup()
    {
        Layers.Notify<UISeasonPassPaymentPopup>(UISeasonPassPaymentPopup.kNOTIFY.HideInfoPopup);
        m_RootOfInfoPopup.SetParent(GameManager.Instance.UIRoot);
        m_RootOfInfoPopup.Position = Node.Position;
        m_RootOfInfoPopup.SetActive(true);
    }
}
