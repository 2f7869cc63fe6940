/*
 * Leads the player from a cleared session to the lobby or the nickname editor. Other layers drive
 * it through Notify: CheckBundle opens UIValidClient, whose BundleCheckCompelte loads the tables
 * and texts and then signs in the stored account or shows the buttons. A successful sign-in shows
 * the tap prompt, and a failed or cancelled one brings the buttons back. A full tap on the prompt
 * plays its flash, and the end of that runs OnTouchStart. ShowOnly keeps at most one of the two
 * roots visible throughout.
 */
namespace BloomDrop.Game;

/// <summary>The first screen of every run and restart: content check, sign-in, and a tap to start.</summary>
public sealed class UITitle : QMLayer
{
    public enum kNOTIFY
    {
        SuccessSignIn = 0,
        FailureSignIn = 1,
        BundleCheckCompelte = 2,
        CheckBundle = 3,

        /// <summary>The player backed out of the choice of provider, which is no failure.</summary>
        CancelSignIn = 4,

        /// <summary>The sign-in could not be written in the data folder, so none was made.</summary>
        SignInNotKept = 5,
    }

    private const int kTEXT_QUIT = 1104;
    private const int kTEXT_GUEST_LOST = 1105;
    private const int kTEXT_SIGN_IN_NOT_KEPT = 1106;
    private const int kTEXT_PLAY_AS_GUEST = 11150;

    private Node m_RootOfButtons = null!;
    private Node m_RootOfTapToStart = null!;
    private TweenAlpha m_TweenAlphaOfTapToStart = null!;
    /// <summary>
    /// Whether the latest press began while the prompt was ready for it. A release counts only if
    /// this holds and the prompt is still ready.
    /// </summary>
    private bool m_IsPressed;
    /// <summary>
    /// Set by the accepted tap and not cleared in this class, so neither a second tap nor the back
    /// key interferes while the flash plays.
    /// </summary>
    private bool m_IsStarting;

    private static kACCOUNT_TYPE StoredAccountType => DataManager.Instance.SettingData.ACCOUNT_TYPE;

    public override void Initialization()
    {
        base.Initialization();

        // Whoever played before a restart is left alone until somebody has signed in again.
        NetworkManager.Instance.AbandonRequests();
        DataManager.Instance.ClearUserData();
        PushManager.Instance.Initialization();
        ShowOnly(null);
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.CheckBundle:
                CheckBundle();
                break;
            case kNOTIFY.BundleCheckCompelte:
                BundleCheckCompelte();
                break;
            case kNOTIFY.SuccessSignIn:
                SuccessSignIn();
                break;
            case kNOTIFY.FailureSignIn:
                FailureSignIn();
                break;
            case kNOTIFY.CancelSignIn:
                ShowOnly(m_RootOfButtons);
                break;
            case kNOTIFY.SignInNotKept:
                ShowOnly(m_RootOfButtons);
                PopupManager.Instance.ShowCatConfirm(Texts.Local(kTEXT_SIGN_IN_NOT_KEPT));
                break;
        }
    }

    public override void OnEscapeEvent()
    {
        if (!m_IsStarting)
            PopupManager.Instance.ShowCatYesNo(Texts.Local(kTEXT_QUIT), UtilManager.Instance.KillApp);
    }

    public void OnTouchSignIn()
    {
        Sfx.PlayPackaged(kSOUND_SFX.ClickButton);
        // The buttons stay hidden while the popup is open; its CancelSignIn notice is what brings
        // them back if the player leaves it.
        ShowOnly(null);
        Layers.Open<UISignInPopup>(Constants.kPREFAB_UI_TITLE_SIGN_IN_POPUP);
    }

    public void OnTouchGuest()
    {
        Sfx.PlayPackaged(kSOUND_SFX.ClickButton);
        // The buttons are hidden only after a yes, so declining leaves them ready for another
        // choice.
        PopupManager.Instance.ShowCatYesNo(kTEXT_PLAY_AS_GUEST, () =>
        {
            ShowOnly(null);
            NetworkManager.Instance.ReqSignIn(kACCOUNT_TYPE.Guest);
        });
    }

    protected override void OnFixedUpdate()
    {
        // The press must count too, or the tap that closes a dialog would also start the game.
        var isWaiting = m_RootOfTapToStart.IsActive && !m_IsStarting && !GameManager.Instance.IsPopup();
        if (Input.Pointer.WasPressed)
            m_IsPressed = isWaiting;
        if (Input.Pointer.WasReleased && m_IsPressed && isWaiting)
            FlashPrompt();
    }

    private void CheckBundle()
    {
        ShowOnly(null);
        Layers.Open<UIValidClient>(Constants.kPREFAB_UI_VALID_CLIENT);
    }

    /// <summary>
    /// The order matters: the language check reads the tables, so they load first, and the language
    /// is settled before the server texts are loaded. Sign-in comes last, when the content is in
    /// place.
    /// </summary>
    private void BundleCheckCompelte()
    {
        TableManager.Instance.LoadBundleResource();
        CheckEnableLanguage();
        TextManager.Instance.LoadBundleTextFile(kBUNDLE.Scripts, TextManager.kSERVER_TEXTS);
        StoryManager.Instance.Initialization();
        Music.Play(kSOUND_BGM.MainLobbyBG);

        if (StoredAccountType == kACCOUNT_TYPE.None)
            ShowOnly(m_RootOfButtons);
        else
            NetworkManager.Instance.ReqSignIn(StoredAccountType, isReturning: true);
    }

    /// <summary>
    /// Falls back to the default language if the loaded tables do not enable the current one.
    /// </summary>
    private static void CheckEnableLanguage()
    {
        var languages = LocalizationSettings.Instance;
        if (!TableManager.Instance.IsEnableLanguage(languages.GetCurrentLanguage()))
            languages.SetLanguage(languages.GetDefaultLanguage());
    }

    private void SuccessSignIn() => ShowOnly(m_RootOfTapToStart);

    /// <summary>
    /// The buttons return for every kind of account. Only a stored guest is also asked a question,
    /// where yes starts a mail to support and no quits the game.
    /// </summary>
    private void FailureSignIn()
    {
        // A guest may only have met a passing fault of the network: the buttons sign the same guest in again.
        ShowOnly(m_RootOfButtons);
        if (StoredAccountType != kACCOUNT_TYPE.Guest)
            return;

        var question = Texts.Local(kTEXT_GUEST_LOST);
        PopupManager.Instance.ShowCatYesNo(question, SupportMail.Open, UtilManager.Instance.KillApp);
    }

    /// <summary>
    /// The flag is set before the tween plays, so OnFixedUpdate cannot add OnTouchStart a second
    /// time.
    /// </summary>
    private void FlashPrompt()
    {
        m_IsStarting = true;
        Sfx.Play(kSOUND_SFX.TapToStart);
        m_TweenAlphaOfTapToStart.OnFinished.Add(OnTouchStart);
        m_TweenAlphaOfTapToStart.Play();
    }

    /// <summary>
    /// Runs when the flash has finished. The pools and managers are set up before the next layer
    /// opens. A player with an empty nickname goes to the editor, and the title is closed here in
    /// that case alone.
    /// </summary>
    private void OnTouchStart()
    {
        ShowOnly(null);
        AttributionManager.Instance.Initialization();
        EnergyManager.Instance.Initialization();
        Pools.Create<UIAchievementToast>(Constants.kPREFAB_UI_TOAST_ACHIEVEMENT);
        Pools.Create<UIStoreAssetSlot>(Constants.kPREFAB_UI_STORE_ASSET_SLOT);
        Pools.Create<UIStoreSlot>(Constants.kPREFAB_UI_STORE_SLOT);
        PopupManager.Instance.InitializationBundle();

        if (DataManager.Instance.UserData.PROFILE.NICKNAME == "")
        {
            Layers.Open<UIProfileNicknameEditor>(Constants.kPREFAB_UI_PROFILE_NICKNAME_EDITOR);
            Layers.Close<UITitle>();
        }
        else
        {
            // The lobby closes the title itself, once it has been built.
            Layers.Open<UILobby>(Constants.kPREFAB_UI_LOBBY);
        }
    }

    /// <summary>
    /// Null hides both roots, which is how the title looks while a check, a popup or a request is
    /// under way.
    /// </summary>
    private void ShowOnly(Node? root)
    {
        m_RootOfButtons.SetActive(root == m_RootOfButtons);
        m_RootOfTapToStart.SetActive(root == m_RootOfTapToStart);
    }
}
