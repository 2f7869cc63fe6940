/*
 * Draws a reward button in one of three looks and reports a touch to UIPiggyBankRewardChoicePopup.
 * UpdateUI comes first and gives the ordinary look; UpdateDimUI or UpdateSelectedUI may then
 * override it, using the Data already stored. The two flags steer OnTouchSlot.
 */
namespace BloomDrop.Game;

/// <summary>One reward of the piggy bank: ordinary, picked, or dimmed because it was taken before.</summary>
public sealed class UIPiggyBankRewardSlot : QMObject
{
    private const string kFORMAT_CLICK = "{0}_click";
    private const string kFORMAT_CLICK_OFF = "{0}_click_off";
    private const string kFORMAT_CLICK_ON = "{0}_click_on";
    private const string kFORMAT_DIM = "{0}_dim";
    private const int kTEXT_ALREADY_TAKEN = 92702;

    private Label m_LabelOfName = null!;
    private Button m_Button = null!;
    private bool isDim;
    private bool isSelected;

    public ItemData Data { get; private set; } = new();

    /// <summary>Whether it is the reward picked, which a tap picks no more.</summary>
    public bool IsSelected => isSelected;

    public void UpdateUI(ItemData data)
    {
        Data = data;
        m_LabelOfName.Text = data.GetItemName();
        UpdateLook(kFORMAT_CLICK_OFF, kFORMAT_CLICK);
    }

    public void UpdateDimUI()
    {
        isDim = true;
        UpdateLook(kFORMAT_DIM, kFORMAT_DIM);
    }

    public void UpdateSelectedUI()
    {
        isSelected = true;
        UpdateLook(kFORMAT_CLICK_ON, kFORMAT_CLICK_ON);
    }

    public override void DisposeObject()
    {
        // UpdateUI does not reset these flags, so they must be cleared here, or a reused slot
        // would stay dimmed or picked.
        isDim = isSelected = false;
        Pools.Push(this);
    }

    private void UpdateLook(string normal, string pressed)
    {
        // The item code fills the format, so code 501 with the pressed format of an ordinary slot
        // gives 501_click.
        m_Button.PressedSprite = string.Format(pressed, Data.ITEM_CODE);
        m_Button.NormalSprite = string.Format(normal, Data.ITEM_CODE);
    }

    private void OnTouchSlot()
    {
        if (isDim)
        {
            ToastManager.Instance.ShowCatToast(kTEXT_ALREADY_TAKEN);
        }
        else if (!isSelected)
        {
            Sfx.Play(kSOUND_SFX.ClickButton);
            // The pick is stored before the notice, because the popup redraws from it at once.
            Layers.Get<UIPiggyBankRewardChoicePopup>()?.SetSelectedItemData(Data);
            Layers.Notify<UIPiggyBankRewardChoicePopup>(UIPiggyBankRewardChoicePopup.kNOTIFY.Refresh);
        }
    }
}
