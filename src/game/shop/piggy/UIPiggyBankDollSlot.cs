/*
 * Draws one item that can be picked and flips its picked state on touch. The owner fills the slot
 * through UpdateUI. A touch then changes the flag, redraws the mark and notifies
 * UIPiggyBankDollSelectPopup, whose GetSelectedExp is also read before a new pick is allowed.
 */
namespace BloomDrop.Game;

/// <summary>One doll that may go into the piggy bank.</summary>
public sealed class UIPiggyBankDollSlot : QMObject
{
    private Sprite m_SpriteOfDoll = null!;
    private Sprite m_SpriteOfSelectMark = null!;
    private Node m_RootOfSelected = null!;
    private Label m_LabelOfName = null!;

    /// <summary>It has a depth of its own, so that the list does not clip it.</summary>
    private Node m_RootOfNameBox = null!;

    private UserItemData m_UserItemData = new();
    private bool m_IsSelected;

    public UserItemData UserItemData => m_UserItemData;

    public bool IsSelected => m_IsSelected;

    public void UpdateUI(UserItemData data, bool isSelected = false)
    {
        m_UserItemData = data;
        m_IsSelected = isSelected;
        m_LabelOfName.Text = data.GetItemName();
        SpriteManager.Instance.UpdateItemRewardIcon(m_SpriteOfDoll, data);
        UpdateSelectUI();
    }

    public void HideNameBox() => m_RootOfNameBox.SetActive(false);

    public override void DisposeObject()
    {
        HideNameBox();
        m_IsSelected = false;
        Pools.Push(this);
    }

    private void UpdateSelectUI()
    {
        m_SpriteOfSelectMark.SpriteName = IsSelected ? "selected_on" : "selected_off";
        m_RootOfSelected.SetActive(IsSelected);
    }

    private void OnTouchSlot()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The sum is taken before this doll is added, so the last pick may overshoot: with a
        // maximum of 100, a sum of 90 still lets it in. Unpicking skips the test, and with no
        // popup the sum is null, which compares as false.
        if (!IsSelected && Savings.Exp + Layers.Get<UIPiggyBankDollSelectPopup>()?.GetSelectedExp() >= Savings.MaxExp)
        {
            ToastManager.Instance.ShowCatToast(Savings.kTEXT_FULL);
            return;
        }

        m_IsSelected = !m_IsSelected;
        UpdateSelectUI();
        Layers.Notify<UIPiggyBankDollSelectPopup>(UIPiggyBankDollSelectPopup.kNOTIFY.Refresh);
        m_RootOfNameBox.SetActive(true);
    }
}
