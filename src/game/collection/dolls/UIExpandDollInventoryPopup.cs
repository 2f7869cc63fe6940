namespace BloomDrop.Game;

/// <summary>Sells the next size of the doll inventory.</summary>
public sealed class UIExpandDollInventoryPopup : UIBasedClosableLayer
{
    private const int kTEXT_EXPANDED = 107087;

    private Label m_LabelOfBefore = null!;
    private Label m_LabelOfAfter = null!;
    private Label m_LabelOfPrice = null!;
    private Label m_LabelOfUserCatChip = null!;
    private DollInventoryTableData m_Data = new();

    private static UserData User => DataManager.Instance.UserData;

    public void UpdateUI(DollInventoryTableData data)
    {
        m_Data = data;
        m_LabelOfAfter.Text = $"{data.SIZE}";
        m_LabelOfPrice.Text = $"-{data.PAY.QTY}";
        Redraw();
    }

    /// <summary>The shelf and the chips as they are now; a shelf that has grown to this size leaves nothing to buy.</summary>
    public override void Redraw()
    {
        if (User.DOLL_INVENTORY_SIZE >= m_Data.SIZE)
        {
            ToastManager.Instance.ShowVadivoruToast(Texts.Format(kTEXT_EXPANDED, User.DOLL_INVENTORY_SIZE));
            Close();
            return;
        }

        m_LabelOfBefore.Text = $"{User.DOLL_INVENTORY_SIZE}";
        m_LabelOfUserCatChip.Text = $"{DataManager.Instance.GetItemQty(kITEM.CatChip)}";
    }

    public void OnTouchExpand()
    {
        Sfx.Play(kSOUND_SFX.GetItems2);
        if (DataManager.Instance.HasItemQty(m_Data.PAY, isToast: true))
            NetworkManager.Instance.ReqExpandDollInventory(m_Data.LEVEL, Close);
    }
}
