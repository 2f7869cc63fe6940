/*
 * Lists the player's dolls in a carousel with their count, an order and a filter. The base's
 * Redraw calls RefillSlots and then looks for the middle; each new middle arrives in
 * OnChangedCenterObject, which updates the name, the info and the install button. UpdateSort and
 * UpdateFilter apply a new choice to the slots already there, without filling them again. A filter
 * only switches slot nodes on and off, so a hidden doll keeps its slot.
 */
namespace BloomDrop.Game;

/// <summary>The doll inventory.</summary>
public sealed partial class UIDoll : UIBasedDollCarousel
{
    private const int kTEXT_FIRST_FILTER = 10853;
    private const int kTEXT_NO_FILTER = 10860;
    private const int kTEXT_EXPAND_NOTICE = 10861;

    private Label m_LabelOfName = null!;
    private Label m_LabelOfCount = null!;
    private Label m_LabelOfCapacity = null!;
    private Node m_RootOfVideoCall = null!;
    private Node m_RootOfInfo = null!;
    private Node m_RootOfList = null!;
    private UIButtonSetting m_ButtonOfSort = null!;
    private UIButtonSetting m_ButtonOfFilter = null!;
    private UIButtonSetting m_ButtonOfInstall = null!;
    private UIDollFilter.kTYPE m_FilterType = UIDollFilter.kTYPE.None;

    public enum kNOTIFY
    {
        ShowDollList,
    }

    public override void Initialization()
    {
        // The base creates the slot pool that Redraw takes from, so it goes first.
        base.Initialization();
        Music.Play(kSOUND_BGM.DollBG);

        // In order before the carousel first looks for its middle, so that only one figure is loaded.
        Redraw();
        m_ButtonOfFilter.UpdateState(false, FilterText);
        m_ButtonOfSort.UpdateState(false, UIDollSort.GetTextCode(m_SortType));

        // The notice appears once: 1 is saved after it, and later visits return here. Anything to
        // be done on each visit belongs above this line.
        if (PreferenceManager.Instance.LoadInt(kPREFERENCE.DollExpand) != 0)
            return;

        PopupManager.Instance.ShowCatConfirm(kTEXT_EXPAND_NOTICE);
        PreferenceManager.Instance.SaveInt(kPREFERENCE.DollExpand, 1);
    }

    public override void Show()
    {
        base.Show();
        Music.Play(kSOUND_BGM.DollBG);
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.ShowDollList)
            ShowDollList(true);
    }

    protected override void RefillSlots()
    {
        // Filling a slot also shows it, so the filter has to run after the fill, or hidden dolls
        // would come back into view.
        InitDollSlot();
        UpdateInventorySize();
        SortSlots();
        ShowFiltered();

        // The buttons stay lit while their popups are open.
        m_ButtonOfFilter.UpdateLabel(FilterText);
        m_ButtonOfSort.UpdateLabel(UIDollSort.GetTextCode(m_SortType));
    }

    protected override void OnChangedCenterObject()
    {
        base.OnChangedCenterObject();
        // The middle is empty when there are no dolls or the filter hides them all; the name is
        // then cleared and the info hidden.
        m_LabelOfName.Text = CenterSlot is { } slot ? Dolls.GetName(slot.GetItemCode()) : "";
        m_RootOfInfo.SetActive(CenterSlot is not null);
        UpdateInstallButton();
    }

    // Only the doll in the middle can be placed; with none there, as in an empty list, placing is greyed.
    private void UpdateInstallButton()
    {
        m_ButtonOfInstall.UpdateState(CenterSlot is not null);
        m_ButtonOfInstall.GetButton().IsEnabled = CenterSlot is not null;
    }

    private void ShowDollList(bool isActive) => m_RootOfList.SetActive(isActive);

    private void InitDollSlot()
    {
        m_RootOfVideoCall.SetActive(false);
        m_RootOfInfo.SetActive(false);
        // Without a callback, touching a slot here only makes the click sound.
        FillSlots(User.GetDollDatas(), touchCallback: null);
        // FillSlots has emptied the middle, so this greys the button until the carousel finds a
        // doll.
        UpdateInstallButton();
    }

    private void UpdateInventorySize()
    {
        m_LabelOfCount.Text = $"{User.DOLL_QTY}";
        m_LabelOfCapacity.Text = $"{User.DOLL_INVENTORY_SIZE}";
    }

    private void UpdateSort()
    {
        SortSlots();
        // Looks for the middle where the list now stands, without first moving it to the start as
        // a new filter does.
        Track();
        m_ButtonOfSort.UpdateState(false, UIDollSort.GetTextCode(m_SortType));
    }

    /// <summary>
    /// None is -1 and has a text of its own. The others add their number to the first text, so
    /// Season, number 3, gives 10856; the texts must follow the order of the enum.
    /// </summary>
    private int FilterText =>
        m_FilterType == UIDollFilter.kTYPE.None ? kTEXT_NO_FILTER : kTEXT_FIRST_FILTER + (int)m_FilterType;

    private void UpdateFilter()
    {
        ShowFiltered();
        // The filter may have hidden the doll in the middle, so the list starts again from the
        // first one shown.
        TrackFromStart();
        m_ButtonOfFilter.UpdateState(false, FilterText);
    }

    private void ShowFiltered()
    {
        foreach (var slot in Slots)
            slot.Node.SetActive(IsShown(slot));
    }

    /// <summary>
    /// Season and NonSeason split the dolls in two, and so do Installed and Keep. None takes the
    /// default arm and shows them all.
    /// </summary>
    private bool IsShown(UIDollSlot slot) => m_FilterType switch
    {
        UIDollFilter.kTYPE.Special => slot.GetItemType() == UserItemData.kTYPE.SpecialDoll,
        UIDollFilter.kTYPE.Normal => slot.GetItemType() == UserItemData.kTYPE.Doll,
        UIDollFilter.kTYPE.Sewing => slot.GetItemType() == UserItemData.kTYPE.SewingDoll,
        UIDollFilter.kTYPE.Season => TableManager.Instance.IsSeasonDoll(slot.GetItemCode()),
        UIDollFilter.kTYPE.NonSeason => !TableManager.Instance.IsSeasonDoll(slot.GetItemCode()),
        UIDollFilter.kTYPE.Installed => User.IsInstalledItem(slot.GetItemUID()),
        UIDollFilter.kTYPE.Keep => !User.IsInstalledItem(slot.GetItemUID()),
        _ => true,
    };
}
