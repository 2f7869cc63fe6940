/*
 * Lists the season's rewards in a grid and requests the picked one. The pick lives in
 * m_SelectedItemData: Initialization presets it, a touched UIPiggyBankRewardSlot replaces it
 * through SetSelectedItemData, and the slot's notice then makes UpdateUI rebuild the grid around
 * it. Confirming sends its item code.
 */
namespace BloomDrop.Game;

/// <summary>Picks the reward of a full piggy bank. One that was taken in an earlier window cannot be again.</summary>
public sealed class UIPiggyBankRewardChoicePopup : QMLayer
{
    private const int kTEXT_OBTAINED = 92704;
    private const int kTEXT_NOTHING_LEFT = 108072;

    private readonly List<UIPiggyBankRewardSlot> m_ListOfSlot = [];
    private Grid m_Grid = null!;
    private ItemData? m_SelectedItemData;

    public enum kNOTIFY
    {
        Refresh,
    }

    private static IEnumerable<ItemData> Rewards
    {
        get
        {
            var season = TableManager.Instance.GetContentValue(ContentDateTableData.kTYPE.PiggyBank);
            return TableManager.Instance.GetPiggyBankRewardDatas(season).Select(row => row.REWARD);
        }
    }

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIPiggyBankRewardSlot>(Constants.kPREFAB_UI_PIGGY_BANK_REWARD_SLOT);
        // Comes before UpdateUI, so that the first drawing already marks the preset pick.
        InitSelectedItemData();
        UpdateUI();
    }

    public void SetSelectedItemData(ItemData data) => m_SelectedItemData = data;

    public override void Redraw()
    {
        UpdateUI();
    }

    public override void Notify(Enum value) => UpdateUI();

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Close<UIPiggyBankRewardChoicePopup>();
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    /// <summary>
    /// A reward counts as taken when any of the user's bank records carries its item code.
    /// </summary>
    private static bool IsTaken(ItemData reward) =>
        DataManager.Instance.UserData.PIGGY_BANK.Exists(bank => bank.REWARD_ITEM_CODE == reward.ITEM_CODE);

    private static void OnRewardShown()
    {
        PopupManager.Instance.ShowCatConfirm(kTEXT_OBTAINED);
    }

    /// <summary>
    /// Null when every reward is taken or the list is empty; the confirm button then shows a toast
    /// and sends nothing.
    /// </summary>
    private void InitSelectedItemData() => m_SelectedItemData = Rewards.FirstOrDefault(reward => !IsTaken(reward));

    private void UpdateUI()
    {
        // The slots are drawn anew on each change, so the former pick loses its mark without being
        // looked up.
        Pools.Dispose(m_ListOfSlot);
        foreach (var reward in Rewards)
        {
            var slot = Pools.Show<UIPiggyBankRewardSlot>(m_Grid.Node);
            slot.UpdateUI(reward);
            // Tested before the pick, so a reward that has become taken is dimmed even while it is
            // still the selected one.
            if (IsTaken(reward))
                slot.UpdateDimUI();
            else if (reward.ITEM_CODE == m_SelectedItemData?.ITEM_CODE)
                slot.UpdateSelectedUI();
            m_ListOfSlot.Add(slot);
        }

        m_Grid.Reposition();
    }

    private void OnTouchConfirmButton()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (m_SelectedItemData is null)
        {
            ToastManager.Instance.ShowCatToast(kTEXT_NOTHING_LEFT);
            return;
        }

        NetworkManager.Instance.ReqPiggyBankObtainReward(m_SelectedItemData.ITEM_CODE, () =>
        {
            Layers.Get<UIPiggyBank>()?.StartRewardObtainDirection(OnRewardShown);
            OnEscapeEvent();
        });
    }
}
