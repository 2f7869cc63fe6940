/*
 * Lists the player's decorations or dolls by category, kind and installed filter. The touch
 * handlers change one of these and call UpdateTab, which builds the list anew from the user data
 * and scrolls to its start. Redraw instead compares the wanted list with the slots on screen and
 * updates them in place where it can. ShowType depends on m_Category, so the category has to be
 * set before ShowType is read or written.
 */
namespace BloomDrop.Game;

/// <summary>The player's decorations and dolls, to be found in the village, placed or put away.</summary>
public sealed class UIInventory : BaseShelf<UIInventoryItemSlot>
{
    public enum kCATEGORY
    {
        Decorate,
        Doll,
    }

    /// <summary>
    /// The values index m_ListOfSortFilterToggle, so the toggles have to be in this order: All at
    /// 0, Installed at 1, Installable at 2.
    /// </summary>
    public enum kSORT_TYPE
    {
        All,
        Installed,
        Installable,
    }

    private readonly List<Toggle> m_ListOfSortFilterToggle = [];
    private Node m_RootOfDecorateSize = null!;
    private Node m_RootOfDollSize = null!;
    private Node m_RootOfDecorateTab = null!;
    private Node m_RootOfDollTab = null!;
    private Node m_RootOfSortFilterPopup = null!;
    private Button m_ButtonOfSortButtonBG = null!;
    private Label m_LabelOfInventoryDecorateSize = null!;
    private Label m_LabelOfInventoryDollSize = null!;
    private kCATEGORY m_Category;
    private UserItemData.kTYPE m_DecorateShowType = UserItemData.kTYPE.Furniture;
    private UserItemData.kTYPE m_DollShowType = UserItemData.kTYPE.SewingDoll;
    private kSORT_TYPE m_SortType;

    private static UserData User => DataManager.Instance.UserData;

    /// <summary>Each category remembers its own kind.</summary>
    private ref UserItemData.kTYPE ShowType =>
        ref m_Category == kCATEGORY.Doll ? ref m_DollShowType : ref m_DecorateShowType;

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIInventoryItemSlot>(Constants.kPREFAB_UI_INVENTORY_ITEM_SLOT);
        UpdateTab(ShowType);
        UpdateCategory();
        UpdateSortButton();
        Redraw();
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_DECO_INVENTORY);
    }

    public void OnTouchTab(UserItemData.kTYPE type)
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        if (type != ShowType)
            UpdateTab(type);
    }

    /// <summary>
    /// Draws the inventory again from the game's data, keeping the category, the tab, the filter, the scroll and the
    /// item chosen while it is still listed. An item placed or put away under a filter stays listed, as on screen,
    /// until the kind is listed again. The camera stays where the player left it.
    /// </summary>
    public override void Redraw()
    {
        UpdateInventorySize();
        var chosen = SelectedSlot?.GetItemUID();
        // Items on screen are kept even if the filter now rejects them. With UIDs 5 and 8 listed
        // under Installed, putting 8 away still gives 5 and 8, so both slots stay and the button
        // of 8 changes.
        var shown = Slots.Select(slot => slot.GetItemUID()).ToHashSet();
        var items = ListedItems(item => shown.Contains(item.UID));
        // The same items in the same order can reuse their slots. An item gained or lost changes
        // the sequence, and the list is filled again.
        if (items.Select(item => item.UID).SequenceEqual(Slots.Select(slot => slot.GetItemUID())))
        {
            for (var index = 0; index < items.Count; index++)
                Slots[index].UpdateUI(items[index]);
        }
        else
        {
            Fill(items, (slot, item) => slot.UpdateUI(item), keepScroll: true);
        }

        // The base method is called because the override would move the camera. Fill replaces the
        // slots, so the choice is found again by its UID; a null choice matches no slot and clears
        // the selection.
        base.OnSelectedItem(Slots.Find(slot => slot.GetItemUID() == chosen));
    }

    // The item just placed is no longer the player's choice.
    protected override void OnShownAgain() => OnSelectedItem(null);

    /// <summary>Whether each listed item offers to be placed or put away, keeping the item chosen.</summary>
    public void UpdateInstallButtons() => Slots.ForEach(slot => slot.UpdateInstallButton());

    protected override void OnSelectedItem(UIInventoryItemSlot? slot)
    {
        base.OnSelectedItem(slot);
        // An item that is not installed, or whose pivot has no tile, is selected without moving
        // the camera.
        if (slot is not null
            && User.GetInstalledTileData(slot.GetItemUID()) is { } pivot
            && TileManager.Instance.GetPosTile(pivot.MATRIX) is { } tile)
            LobbyCameraController.Instance.FocusCamera(tile.Node.Position);
    }

    private static void ConfirmNewDecoration(List<UserItemData> listed)
    {
        var badges = RedDotManager.Instance;
        var newest = badges.GetActiveValue(RedDotManager.kTYPE.AcquireNewDecorate);
        // The badge is cleared only if the newest item is in the list just built. While the filter
        // or another kind hides that item, the badge stays.
        if (listed.Exists(item => item.ITEM_CODE == newest))
            badges.Inactive(RedDotManager.kTYPE.AcquireNewDecorate, 0);
    }

    /// <summary>
    /// An item without a decoration row passes the second test, as does one with GROUP 0. Under
    /// Installable the last comparison is with false, so it accepts items that are not installed.
    /// </summary>
    private bool IsListed(UserItemData item) =>
        item.TYPE == ShowType
        && TableManager.Instance.GetDecorateData(item.ITEM_CODE) is not { GROUP: not 0 }
        && (m_SortType == kSORT_TYPE.All || User.IsInstalledItem(item.UID) == (m_SortType == kSORT_TYPE.Installed));

    /// <summary>
    /// Items with the same code keep their order from User.ITEM, because OrderBy is stable.
    /// Unchanged data thus gives an equal sequence in Redraw.
    /// </summary>
    private List<UserItemData> ListedItems(Func<UserItemData, bool>? isKept = null) =>
        [.. User.ITEM.Where(item => IsListed(item) || isKept?.Invoke(item) == true).OrderBy(item => item.ITEM_CODE)];

    /// <summary>Any answer may change how many dolls and decorations are held, such as a deposit in the piggy bank.</summary>
    public void UpdateInventorySize()
    {
        m_LabelOfInventoryDecorateSize.Text = $"{User.DECO_QTY} / {User.DECO_INVENTORY_SIZE}";
        m_LabelOfInventoryDollSize.Text = $"{User.DOLL_QTY} / {User.DOLL_INVENTORY_SIZE}";
    }

    private void UpdateCategory()
    {
        var isDoll = m_Category == kCATEGORY.Doll;
        m_RootOfDecorateSize.SetActive(!isDoll);
        m_RootOfDecorateTab.SetActive(!isDoll);
        m_RootOfDollSize.SetActive(isDoll);
        m_RootOfDollTab.SetActive(isDoll);
    }

    private void UpdateSortButton() =>
        m_ButtonOfSortButtonBG.NormalSprite = m_SortType == kSORT_TYPE.All ? "sortfilter_off" : "sortfilter_on";

    private void UpdateTab(UserItemData.kTYPE type)
    {
        // This writes through the reference into the field of the current category; the other
        // category keeps its kind.
        ShowType = type;

        var items = ListedItems();
        ConfirmNewDecoration(items);
        Fill(items, (slot, item) => slot.UpdateUI(item));
    }

    private void OnTouchCategoryDecorate() => ChangeCategory(kCATEGORY.Decorate);

    private void OnTouchCategoryDoll() => ChangeCategory(kCATEGORY.Doll);

    private void ChangeCategory(kCATEGORY category)
    {
        if (category == m_Category)
            return;

        Sfx.Play(kSOUND_SFX.TabCategory);
        m_Category = category;
        UpdateCategory();
        UpdateTab(ShowType);
    }

    private void OnTouchSortButton()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_RootOfSortFilterPopup.SetActive(!m_RootOfSortFilterPopup.IsActive);
    }

    private void OnTouchSortAll() => ChangeSortType(kSORT_TYPE.All);

    private void OnTouchSortInstalled() => ChangeSortType(kSORT_TYPE.Installed);

    private void OnTouchSortInstallable() => ChangeSortType(kSORT_TYPE.Installable);

    private void ChangeSortType(kSORT_TYPE type)
    {
        if (type == m_SortType)
            return;

        Sfx.Play(kSOUND_SFX.TabCategory);
        m_SortType = type;
        // m_SortType is already set here, so if the toggle calls back with the same type, the
        // check at the top ends that call.
        m_ListOfSortFilterToggle[(int)type].Value = true;
        m_RootOfSortFilterPopup.SetActive(false);
        UpdateSortButton();
        UpdateTab(ShowType);
    }

    private void OnTouchDecorate() => SwitchTo<UIDecorate>(Constants.kPREFAB_UI_DECORATE);

    private void OnTouchTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_DECO_INVENTORY);
    }
}
