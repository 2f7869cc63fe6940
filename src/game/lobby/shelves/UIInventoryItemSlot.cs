/*
 * Shows one owned item and lets the player place it or put it away. UpdateUI keeps the item, draws
 * its icon and picks the button from its installed state. Placing goes through the installer,
 * while putting away sends a request and updates the tile when that is answered.
 */
namespace BloomDrop.Game;

/// <summary>An owned decoration or doll, with the button that places it or puts it away.</summary>
public sealed class UIInventoryItemSlot : BaseShelfSlot
{
    private const int kTEXT_LOCKED = 10615;
    private const int kTEXT_NO_ROOM = 20100;

    private Node m_RootOfInstallButton = null!;
    private Node m_RootOfUnInstallButton = null!;
    private UserItemData m_Data = new();

    /// <summary>
    /// The name is looked up by ItemCode, so UpdateUI has to run first. A code found in neither
    /// table gives an empty name.
    /// </summary>
    public override string ItemName =>
        TableManager.Instance.GetDollData(ItemCode)?.NAME.GetString()
        ?? TableManager.Instance.GetDecorateData(ItemCode)?.ITEM_NAME.GetString()
        ?? "";

    public long GetItemUID() => m_Data.UID;

    public void UpdateUI(UserItemData data)
    {
        m_Data = data;
        UpdateIcon(data.ITEM_CODE, data.IsDoll());
        UpdateInstallButton();
    }

    public void UpdateInstallButton()
    {
        // The state is asked by UID and not by item code, so two copies of one decoration can show
        // different buttons.
        var isInstalled = DataManager.Instance.UserData.IsInstalledItem(m_Data.UID);
        m_RootOfInstallButton.SetActive(!isInstalled);
        m_RootOfUnInstallButton.SetActive(isInstalled);
    }

    private void OnTouchInstall()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (TileManager.Instance.GetEmptyTile(UILobbyInstaller.kTYPE.Decorate) is null)
            ToastManager.Instance.ShowVadivoruToast(kTEXT_NO_ROOM);
        else
            OpenInstaller<UIInventory>()?.InitInstallItem(m_Data);
    }

    private void OnTouchUnInstall()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // Both the request and the tile update need the pivot's cell, so an item without an
        // installed tile stops here, with the same message as a locked one.
        if (TileManager.Instance.IsLockTile(m_Data)
            || DataManager.Instance.UserData.GetInstalledTileData(m_Data.UID) is not { } pivot)
        {
            ToastManager.Instance.ShowVadivoruToast(kTEXT_LOCKED);
            return;
        }

        // The village is built of its tiles, which draw themselves; the inventory draws itself with the answer.
        NetworkManager.Instance.ReqCollectItem(pivot.MATRIX, m_Data, () =>
            TileManager.Instance.GetPosTile(pivot.MATRIX)?.UpdateTile());
    }
}
