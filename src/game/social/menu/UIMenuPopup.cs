namespace BloomDrop.Game;

/// <summary>The menu of the lobby, the achievements and the album. Each button swaps it for another screen.</summary>
public sealed class UIMenuPopup : UIBasedClosableLayer
{
    private Node m_RootOfNotice = null!;
    private Sprite m_SpriteOfAchievementAlert = null!;
    private Sprite m_SpriteOfAdAlert = null!;
    private Sprite m_SpriteOfAlbumAlert = null!;
    private Sprite m_SpriteOfNoticeAlert = null!;
    private Sprite m_SpriteOfStoreAlert = null!;
    private Sprite m_SpriteOfFriendAlert = null!;
    private Sprite m_SpriteOfItemInventory = null!;

    /// <summary>Lets the opener close itself before another screen opens. The settings open over it instead.</summary>
    public Action? DisposeCallback { get; set; }

    public override void Initialization()
    {
        base.Initialization();
        LobbyInput.SetEnabled(false);
        m_RootOfNotice.SetActive(!DataManager.Instance.IsReviewVersion());
        Redraw();
    }

    /// <summary>The badges of the menu; its buttons lead elsewhere and show nothing else of the player.</summary>
    public override void Redraw() => UpdateAlert();

    public override void DisposeObject()
    {
        // The camera turns its own dragging back on once the lobby is the top layer again.
        TileManager.Existing?.IsTouchLoop = true;
        Layers.Notify<UILobbyHUD>(UILobbyHUD.kNOTIFY.ShowMenuPopupButton);
        Layers.Notify<UIAlbum>(UIAlbum.kNOTIFY.ShowMenuPopupButton);
    }

    public void OnTouchSetting() => ShowUI<UISetting>(Constants.kPREFAB_UI_SETTING, kSOUND_SFX.SettingButton);

    public void OnTouchFriend() => ShowUI<UIFriend>(Constants.kPREFAB_UI_FRIEND);

    public void OnTouchAchievement()
    {
        ShowUI<UIAchievement>(Constants.kPREFAB_UI_ACHIEVEMENT);
        Layers.Notify<UIAchievement>(UIAchievement.kNOTIFY.InitDaily);
    }

    public void OnTouchAd() => ShowUI<UIAd>(Constants.kPREFAB_UI_AD);

    public void OnTouchStore() => ShowUI<UIStore>(Constants.kPREFAB_UI_STORE, kSOUND_SFX.BottomMenu2);

    public void OnTouchNotice()
    {
        ShowUI<UINotice>(Constants.kPREFAB_UI_NOTICE);
        RedDotManager.Instance.ConfirmNotice();
    }

    public void OnTouchAlbum() => ShowUI<UIAlbum>(Constants.kPREFAB_UI_ALBUM);

    public void OnTouchInventory() => ShowUI<UIItemInventory>(Constants.kPREFAB_UI_ITEM_INVENTORY);

    private void UpdateAlert()
    {
        var badges = RedDotManager.Instance;
        m_SpriteOfAchievementAlert.Enabled = badges.IsRewardableAchievement();
        m_SpriteOfAdAlert.Enabled = badges.IsActive(RedDotManager.kTYPE.ShowableAd, defaultValue: 1);
        m_SpriteOfAlbumAlert.Enabled = badges.IsActive(RedDotManager.kTYPE.AcquireNewAlbum);
        m_SpriteOfNoticeAlert.Enabled = badges.IsNewNotice();
        m_SpriteOfStoreAlert.Enabled = badges.IsNewProduct();
        m_SpriteOfFriendAlert.Enabled = badges.IsNewFriend();
        m_SpriteOfItemInventory.Enabled = false;
    }

    private void ShowUI<T>(string path, kSOUND_SFX sound = kSOUND_SFX.ClickButton) where T : QMLayer
    {
        Sfx.Play(sound);
        if (typeof(T) != typeof(UISetting))
        {
            DisposeCallback?.Invoke();
            DisposeCallback = null;
        }
        Layers.Open<T>(path);
        Layers.Close<UIMenuPopup>();
    }
}
