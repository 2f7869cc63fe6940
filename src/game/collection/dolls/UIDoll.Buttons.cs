/*
 * Opens the layers reached from the doll inventory and takes their results back. Compose and craft
 * have the list sorted again when they close, while the sort and filter popups pass the choice to
 * a callback that stores it, applies it and closes the popup. Placing a doll hides this screen and
 * the collection for as long as the lobby installer needs them out of the way.
 */
namespace BloomDrop.Game;

// Where the buttons of the doll inventory lead.
public sealed partial class UIDoll
{
    private const int kTEXT_LARGEST_INVENTORY = 10810;
    private const int kTEXT_NO_EMPTY_TILE = 20100;
    private const int kTEXT_ALREADY_INSTALLED = 20101;

    public void OnTouchInfo()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (CenterSlot is { } slot)
            Layers.Open<UIDollInfo>(Constants.kPREFAB_UI_DOLL_INFO)?.UpdateUI(slot.GetItemCode());
    }

    public void OnTouchVideoCall() => Sfx.Play(kSOUND_SFX.ClickButton);

    public void OnTouchCompose()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The list stays hidden until Notify receives ShowDollList.
        ShowDollList(false);
        Layers.Open<UICompose>(Constants.kPREFAB_UI_COMPOSE, onClosed: UpdateSort)?.UpdateUI(m_SortType, m_IsDesOrder);
    }

    public void OnTouchCraft()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UICraft>(Constants.kPREFAB_UI_CRAFT, onClosed: UpdateSort);
    }

    public void OnTouchSort()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // Lit before the popup opens and put out in onClosed, so that closing without a choice
        // puts it out as well.
        m_ButtonOfSort.UpdateState(true);
        var popup = Layers.Open<UIDollSort>(
            Constants.kPREFAB_UI_DOLL_SORT, onClosed: () => m_ButtonOfSort.UpdateState(false));
        popup?.UpdateUI(m_SortType, m_IsDesOrder, (type, isDesOrder) =>
        {
            (m_SortType, m_IsDesOrder) = (type, isDesOrder);
            // UpdateSort reads the two fields assigned just above, so it has to follow them.
            UpdateSort();
            Layers.Close<UIDollSort>();
        });
    }

    public void OnTouchFilter()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_ButtonOfFilter.UpdateState(true);
        var popup = Layers.Open<UIDollFilter>(
            Constants.kPREFAB_UI_DOLL_FILTER, onClosed: () => m_ButtonOfFilter.UpdateState(false));
        popup?.UpdateUI(m_FilterType, type =>
        {
            m_FilterType = type;
            UpdateFilter();
            Layers.Close<UIDollFilter>();
        });
    }

    public void OnTouchTutorial() => Dolls.OpenTutorial();

    public void OnTouchBuySlot()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The level is found from the present size, and the next one is that level plus one: a
        // size that belongs to level 3 offers level 4. When no such level exists, the inventory is
        // already the largest.
        if (TableManager.Instance.GetDollInventoryDataAtSize(User.DOLL_INVENTORY_SIZE) is not { } current)
            return;

        if (TableManager.Instance.GetDollInventoryData(current.LEVEL + 1) is { } next)
            Layers.Open<UIExpandDollInventoryPopup>(Constants.kPREFAB_UI_DOLL_EXPAND_INVENTORY_POPUP)?.UpdateUI(next);
        else
            ToastManager.Instance.ShowVadivoruToast(kTEXT_LARGEST_INVENTORY);
    }

    public void OnTouchInstall()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The slot gives only the uid, and the doll is looked up again in the user's data. An
        // empty middle or a doll no longer owned ends the touch without a message.
        if (CenterSlot is not { } slot || User.GetItemData(slot.GetItemUID()) is not { } doll)
            return;

        // An installed doll is reported first, even when no tile is free either.
        if (User.IsInstalledItem(doll.UID))
            ToastManager.Instance.ShowVadivoruToast(kTEXT_ALREADY_INSTALLED);
        else if (TileManager.Instance.GetEmptyTile(UILobbyInstaller.kTYPE.Doll) is null)
            ToastManager.Instance.ShowVadivoruToast(kTEXT_NO_EMPTY_TILE);
        else
            Layers.Open<UILobbyInstaller>(Constants.kPREFAB_UI_LOBBY_INSTALLER, Install, CloseHiddenScreens);

        // Both screens are hidden and not closed, so that ShowScreens can bring them back. Whether
        // they are still hidden when the installer closes is what CloseHiddenScreens goes by.
        void Install(UILobbyInstaller installer)
        {
            installer.InitInstallItem(doll);
            installer.SetGoBackCallback(ShowScreens);
            Layers.Hide<UIDoll>();
            Layers.Hide<UIDollCollection>();
        }
    }

    /// <summary>
    /// Showing UIDoll also plays the doll music again, through its own Show.
    /// </summary>
    private static void ShowScreens()
    {
        Layers.Show<UIDollCollection>();
        Layers.Show<UIDoll>();
    }

    // Going back has shown both again; after a placement they are still hidden, and the player stays in the lobby.
    private static void CloseHiddenScreens()
    {
        if (!Layers.IsActive<UIDoll>())
            Layers.Close<UIDoll>();
        if (!Layers.IsActive<UIDollCollection>())
            Layers.Close<UIDollCollection>();
    }
}
