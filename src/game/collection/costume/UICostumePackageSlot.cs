/*
 * Draws one ball package and sells it. UpdateUI fills in everything, while UpdatePayableState
 * redraws only the icon and button, which the screen also calls when it refreshes the purse. A
 * touch checks the level first, then either opens the payment popup or tells the player why not.
 */
namespace BloomDrop.Game;

/// <summary>A package of ball skins.</summary>
public sealed class UICostumePackageSlot : UIBasedCostumeProductSlot
{
    private const int kTEXT_ALREADY_BOUGHT = 20301;

    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelOfName = null!;
    private Label m_LabelOfLevel = null!;
    private UIButtonSetting m_ButtonSetting = null!;
    private StoreTableData m_Data = new();

    public void UpdateUI(StoreTableData data)
    {
        m_Data = data;
        Node.Name = $"{data.INDEX}";
        m_LabelOfName.Text = data.NAME.GetOriginString();
        m_LabelOfPrice.Text = data.PAY.QTY.WithCommas();
        UpdatePayableState();
        UpdateDisable(m_LabelOfLevel, data.LEVEL);
    }

    /// <summary>Draws the package again from the game's data.</summary>
    public void Redraw() => UpdateUI(m_Data);

    public void UpdatePayableState()
    {
        SpriteManager.Instance.UpdateCostumePackageIcon(m_SpriteOfIcon, m_Data.INDEX, m_Data.IsValid());
        m_ButtonSetting.UpdateState(m_Data.IsValid());
    }

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (!CheckLevel(m_Data.LEVEL))
            return;

        // IsValid decides between buying and refusing. When refused, a purchase count of 0 points
        // to the price, and HasItemQty is called for its toast alone; any other count gives the
        // already bought toast.
        if (m_Data.IsValid())
            PopupManager.Instance.ShowPaymentPopup(m_Data, Buy);
        else if (User.GetPurchaseCount(m_Data.INDEX) == 0)
            DataManager.Instance.HasItemQty(m_Data.PAY, isToast: true);
        else
            ToastManager.Instance.ShowVadivoruToast(kTEXT_ALREADY_BOUGHT);
    }

    private void Buy() => NetworkManager.Instance.ReqPurchaseItemProduct(m_Data.INDEX, OnBought);
}
