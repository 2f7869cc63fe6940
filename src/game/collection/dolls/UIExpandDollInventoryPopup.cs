namespace BloomDrop.Game;

/// <summary>Sells the next size of the doll inventory.</summary>
public sealed class UIExpandDollInventoryPopup : UIBasedClosableLayer
{
    private Label m_LabelOfBefore = null!;
    private Label m_LabelOfAfter = null!;
    private Label m_LabelOfPrice = null!;
    private Label m_LabelOfUserCatChip = null!;
    private DollInventoryTableData m_Data = new();

    public void UpdateUI(DollInventoryTableData data)
    {
        m_Data = data;
        m_LabelOfBefore.Text = $"{DataManager.Instance.UserData.DOLL_INVENTORY_SIZE}";
        m_LabelOfAfter.Text = $"{data.SIZE}";
        m_LabelOfPrice.Text = $"-{data.PAY.QTY}";
        m_LabelOfUserCatChip.Text = $"{DataManager.Instance.GetItemQty(kITEM.CatChip)}";
    }

    public void OnTouchExpand()
    {
        Sfx.Play(kSOUND_SFX.GetItems2);
        if (!DataManager.Instance.HasItemQty(m_Data.PAY, isToast: true))
            return;

        NetworkManager.Instance.ReqExpandDollInventory(m_Data.LEVEL, () =>
        {
            Layers.Notify<UIDoll>(UIDoll.kNOTIFY.UpdateInventorySize);
            Close();
        });
    }
}
