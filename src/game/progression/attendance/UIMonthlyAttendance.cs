/*
 * Adds two things to the daily grid of BaseAttendance: a second grid for consecutive days and a
 * separate picture of the final reward. That picture has no claim of its own; it mirrors the state
 * of the daily slot whose day carries the final reward. Every refresh therefore updates the slots
 * first and the picture after them.
 */
namespace BloomDrop.Game;

/// <summary>The monthly calendar, with its rewards for days in a row and its final reward.</summary>
public sealed class UIMonthlyAttendance : BaseAttendance
{
    private const int kFINAL_ICON_SIZE = 110;

    private Grid m_ConsecutiveGrid = null!;
    private Node m_RootOfInfoOnButton = null!;
    private Node m_RootOfInfoOffButton = null!;
    private Node m_RootOfInfoPopup = null!;
    private Sprite m_SpriteOfFinalRewardIcon = null!;
    private Sprite m_SpriteOfFinalRewardObtainBG = null!;
    private Node m_ClickEffectOfFinalReward = null!;
    private ItemLongTouch m_InfoOfLastReward = null!;

    private MonthlyAttendanceTableData? FinalDay =>
        GetAttendanceTableDatas().OfType<MonthlyAttendanceTableData>()
            .FirstOrDefault(row => row.FINAL_REWARD.Count > 0);

    public void OnTouchInfo()
    {
        HideItemInfo();
        UpdateInfoPopup();
        Sfx.Play(kSOUND_SFX.ClickButton);
    }

    public void OnTouchFinalReward()
    {
        HideItemInfo();
        m_InfoOfLastReward.ShowItemExplainInfo();
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        // The final reward's info is not in m_ListOfSlot, so the base class does not reach it; it
        // has to be disposed here and hidden in HideItemInfo.
        m_InfoOfLastReward.DisposeObject();
    }

    protected override void UpdateUI()
    {
        if (FinalDay?.FINAL_REWARD[0] is { } item)
        {
            m_InfoOfLastReward.SetItemData(item);
            m_InfoOfLastReward.SetTouchType(ItemLongTouch.kTYPE.Touch);
            SpriteManager.Instance.UpdateItemIcon(m_SpriteOfFinalRewardIcon, item.ITEM_CODE, kFINAL_ICON_SIZE);
        }

        // The daily slots must be added before the consecutive ones. Both kinds have a Day, and
        // GetLastSlot takes the first match without looking at the type, so in the other order a
        // consecutive slot with the same number could be taken for the final day.
        UpdateUI(GetAttendanceTableDatas(), UIAttendanceSlot.kSLOT_TYPE.MonthlySlot, m_Grid);
        UpdateUI(
            Tables.GetConsecutiveAttendanceTableDatas(),
            UIAttendanceSlot.kSLOT_TYPE.ConsecutiveSlot,
            m_ConsecutiveGrid);
        UpdateFinalRewardUI();
    }

    protected override void Refresh()
    {
        base.Refresh();
        UpdateFinalRewardUI();
    }

    protected override void HideItemInfo()
    {
        base.HideItemInfo();
        m_InfoOfLastReward.HideItemInfo();
    }

    private UIAttendanceSlot? GetLastSlot() =>
        FinalDay is { } final ? m_ListOfSlot.Find(slot => slot.Day == final.DAY) : null;

    private void UpdateFinalRewardUI()
    {
        var last = GetLastSlot();
        // With no final day in the table, or before the slots are filled, there is no last slot,
        // and both marks stay off.
        m_SpriteOfFinalRewardObtainBG.Enabled = last?.IsRewarded() ?? false;
        m_ClickEffectOfFinalReward.SetActive(last?.IsObtainableReward() ?? false);
    }

    private void UpdateInfoPopup()
    {
        var isShown = !m_RootOfInfoPopup.IsActive;
        m_RootOfInfoPopup.SetActive(isShown);
        m_RootOfInfoOffButton.SetActive(isShown);
        m_RootOfInfoOnButton.SetActive(!isShown);
    }
}
