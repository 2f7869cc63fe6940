namespace BloomDrop.Game;

/// <summary>The buttons and counters over the lobby.</summary>
public sealed class UILobbyHUD : QMLayer
{
    public enum kNOTIFY
    {
        ShowMenuPopupButton,
    }

    private Label m_LabelOfAcme = null!;
    private Label m_LabelOfAP = null!;
    private Node m_RootOfMenuPopup = null!;
    private Node m_TransOfProfile = null!;
    private Node m_RootOfPiggyBankButton = null!;
    private Sprite m_SpriteOfMailAlert = null!;
    private Sprite m_SpriteOfMenuPopup = null!;
    private UILobbyMenuAlert m_AlertOfCostume = null!;
    private UILobbyMenuAlert m_AlertOfInventory = null!;
    private UILobbyMenuAlert m_AlertOfDoll = null!;
    private UILobbyMenuAlert m_AlertOfStore = null!;
    private UILobbyMenuAlert m_AlertOfGacha = null!;
    private UILobbyMenuAlert m_AlertOfMap = null!;
    private UIProfileThumbnail? m_ProfileThumbnail;

    // When the first letter still held runs out, on the UTC+9 clock; never while none will.
    private long m_MailAlertChangesAt = long.MaxValue;

    // When the piggy bank's window shown began; a new one opens the bank again. Looked at once a second.
    private readonly PiggyBankWindow m_PiggyBankWindow = new();

    public override void Initialization()
    {
        base.Initialization();
        IsTopCheckable = false;
        m_ProfileThumbnail = PoolManager.Instance.Pop<UIProfileThumbnail>(m_TransOfProfile);
        m_ProfileThumbnail?.Show();
        RedDotManager.Instance.Initialization();
        Layers.Open<UISeasonBanner>(Constants.kPREFAB_UI_SEASON_BANNER);
        Redraw();
    }

    // The banner comes and goes with the lobby's buttons; out of its season, its own drawing hides it again at once.
    public override void Show()
    {
        Redraw();
        base.Show();
        Layers.Show<UISeasonBanner>();
        Layers.Get<UISeasonBanner>()?.Redraw();
    }

    public override void Hide()
    {
        Layers.Hide<UISeasonBanner>();
        base.Hide();
    }

    /// <summary>The player's thumbnail, the purses, the piggy bank's door and every badge.</summary>
    public override void Redraw()
    {
        m_ProfileThumbnail?.UpdateUI();
        UpdatePiggyBank();
        UpdateAcme();
        UpdateAP();
        UpdateAlert();
    }

    // A change that no answer tells is drawn whole, as any other; the menu's button coming back is an event.
    public override void Notify(Enum value)
    {
        if (value is kNOTIFY.ShowMenuPopupButton)
            m_RootOfMenuPopup.SetActive(true);
    }

    public override void DisposeObject()
    {
        m_ProfileThumbnail?.DisposeObject();
        m_ProfileThumbnail = null;
    }

    // Letters run out by the clock alone, and no answer tells of it: the dot goes out with the last one.
    protected override void OnUpdate()
    {
        if (NetworkManager.Instance.GetCurrentKoreaTime() > m_MailAlertChangesAt)
            UpdateMailAlert();

        // A new window of the piggy bank begins by the clock alone, and no answer need come to say so.
        if (m_PiggyBankWindow.HasTurnedThisSecond())
            UpdatePiggyBank();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && m_PiggyBankWindow.HasTurned())
            UpdatePiggyBank();
    }

    private static void Open<T>(kSOUND_SFX sound, string path) where T : QMLayer
    {
        Sfx.Play(sound);
        Layers.Open<T>(path);
    }

    private void UpdateAcme() => m_LabelOfAcme.Text = $"{DataManager.Instance.GetItemQty(kITEM.Acme)}";

    private void UpdateAP() => m_LabelOfAP.Text = $"{DataManager.Instance.GetItemQty(kITEM.AP)}";

    private void UpdatePiggyBank()
    {
        m_PiggyBankWindow.Note();
        m_RootOfPiggyBankButton.SetActive(PiggyBankDoor.IsOpen);
    }

    private void UpdateAlert()
    {
        var user = DataManager.Instance.UserData;
        var badges = RedDotManager.Instance;
        m_ProfileThumbnail?.UpdateAlert();
        UpdateMailAlert();
        m_SpriteOfMenuPopup.Enabled = badges.IsNewMenuContent();
        m_AlertOfCostume.UpdateUI(badges.IsNewCostume());
        m_AlertOfInventory.UpdateUI(badges.IsActive(RedDotManager.kTYPE.AcquireNewDecorate));
        m_AlertOfDoll.UpdateUI(badges.IsNewCollectionDoll());
        m_AlertOfGacha.UpdateUI(badges.IsAvailableGacha(), isNew: badges.IsNewGachaReward());
        m_AlertOfMap.UpdateUI(badges.IsOpenNewStage());
        m_AlertOfStore.UpdateUI(
            badges.IsNewProduct(),
            isPrivilege: !user.IsPrivilegeProductPurchased(),
            isMonthly: TableManager.Instance.IsPurchasableMonthlyProduct(),
            isTime: badges.IsActive(RedDotManager.kTYPE.CloseToRepurchaseTime));
    }

    private void UpdateMailAlert()
    {
        var user = DataManager.Instance.UserData;
        m_SpriteOfMailAlert.Enabled = user.IsValidMail();
        m_MailAlertChangesAt = long.MaxValue;
        foreach (var mail in user.MAIL)
        {
            if (mail.OPEN_DT != 0 && mail.IsValid())
                m_MailAlertChangesAt = Math.Min(m_MailAlertChangesAt, mail.EXPIRE_DT);
        }
    }

    private void OnTouchMail() => Open<UIMail>(kSOUND_SFX.ClickButton, Constants.kPREFAB_UI_MAIL);

    private void OnTouchMenuPopup()
    {
        Open<UIMenuPopup>(kSOUND_SFX.ClicktopMenu, Constants.kPREFAB_UI_LOBBY_MENU_POPUP);
        m_RootOfMenuPopup.SetActive(false);
    }

    private void OnTouchBall() => Open<UICostume>(kSOUND_SFX.BottomMenu1, Constants.kPREFAB_UI_COSTUME);

    private void OnTouchInventory() => Open<UIInventory>(kSOUND_SFX.BottomMenu1, Constants.kPREFAB_UI_INVENTORY);

    private void OnTouchDoll() =>
        Open<UIDollCollectionDoor>(kSOUND_SFX.BottomMenu1, Constants.kPREFAB_UI_COLLECTION_DOOR);

    private void OnTouchStore() => Open<UIStore>(kSOUND_SFX.BottomMenu2, Constants.kPREFAB_UI_STORE);

    private void OnTouchGacha() => Open<UIGacha>(kSOUND_SFX.BottomMenu4, Constants.kPREFAB_UI_GACHA);

    private void OnTouchStage() => Open<UIStageMap>(kSOUND_SFX.BottomMenu3, Constants.kPREFAB_UI_STAGE_MAP);

    private void OnTouchPackage() => Open<UIPackage>(kSOUND_SFX.BottomMenu3, Constants.kPREFAB_UI_PACKAGE);

    private void OnTouchChallenge() => Open<UIChallenge>(kSOUND_SFX.EnterChallenge, Constants.kPREFAB_UI_CHALLENGE);

    private void OnTouchPiggyBank() => PiggyBankDoor.Knock();
}
