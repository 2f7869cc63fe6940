namespace BloomDrop.Game;

/// <summary>The player's decorations and dolls, to be found in the village, placed or put away.</summary>
public sealed class UIInventory : BaseShelf<UIInventoryItemSlot>
{
    public enum kCATEGORY
    {
        Decorate,
        Doll,
    }

    public enum kSORT_TYPE
    {
        All,
        Installed,
        Installable,
    }

    public enum kNOTIFY
    {
        Refresh,
    }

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
        m_LabelOfInventoryDecorateSize.Text = $"{User.DECO_QTY} / {User.DECO_INVENTORY_SIZE}";
        m_LabelOfInventoryDollSize.Text = $"{User.DOLL_QTY} / {User.DOLL_INVENTORY_SIZE}";
        UpdateList();
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_DECO_INVENTORY);
    }

    protected override void Refresh()
    {
        OnSelectedItem(null);
        Slots.ForEach(slot => slot.UpdateInstallButton());
    }

    protected override void OnSelectedItem(UIInventoryItemSlot? slot)
    {
        base.OnSelectedItem(slot);
        if (slot is not null
            && User.GetInstalledTileData(slot.GetItemUID()) is { } pivot
            && TileManager.Instance.GetPosTile(pivot.MATRIX) is { } tile)
            LobbyCameraController.Instance.FocusCamera(tile.Node.Position);
    }

    private static void ConfirmNewDecoration(List<UserItemData> listed)
    {
        var badges = RedDotManager.Instance;
        var newest = badges.GetActiveValue(RedDotManager.kTYPE.AcquireNewDecorate);
        if (listed.Exists(item => item.ITEM_CODE == newest))
            badges.Inactive(RedDotManager.kTYPE.AcquireNewDecorate, 0);
    }

    private bool IsListed(UserItemData item) =>
        item.TYPE == ShowType
        && TableManager.Instance.GetDecorateData(item.ITEM_CODE) is not { GROUP: not 0 }
        && (m_SortType == kSORT_TYPE.All || User.IsInstalledItem(item.UID) == (m_SortType == kSORT_TYPE.Installed));

    private void UpdateList()
    {
        m_RootOfDecorateTab.SetActive(m_Category == kCATEGORY.Decorate);
        m_RootOfDollTab.SetActive(m_Category == kCATEGORY.Doll);
        m_ButtonOfSortButtonBG.NormalSprite = m_SortType == kSORT_TYPE.All ? "sortfilter_off" : "sortfilter_on";

        var items = User.ITEM.Where(IsListed).OrderBy(item => item.ITEM_CODE).ToList();
        ConfirmNewDecoration(items);
        Fill(items, (slot, item) => slot.UpdateUI(item));
    }

    private void OnTouchCategory(kCATEGORY category)
    {
        if (category == m_Category)
            return;

        Sfx.Play(kSOUND_SFX.TabCategory);
        m_Category = category;
        UpdateList();
    }

    private void OnTouchTab(UserItemData.kTYPE type)
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        if (type == ShowType)
            return;

        ShowType = type;
        UpdateList();
    }

    private void OnTouchSortButton()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_RootOfSortFilterPopup.SetActive(!m_RootOfSortFilterPopup.IsActive);
    }

    private void ChangeSortType(kSORT_TYPE type)
    {
        if (type == m_SortType)
            return;

        Sfx.Play(kSOUND_SFX.TabCategory);
        m_SortType = type;
        m_RootOfSortFilterPopup.SetActive(false);
        UpdateList();
    }

    private void OnTouchDecorate() => SwitchTo<UIDecorate>(Constants.kPREFAB_UI_DECORATE);

    private void OnTouchTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_DECO_INVENTORY);
    }
}
