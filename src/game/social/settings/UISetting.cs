/*
 * Shows the account's type and id, and opens the popups and pages for the other settings.
 * OpenPopup and OpenPage do this for the plain buttons, each with the click sound first. Signing
 * out and withdrawal go through a yes-no popup, which is given the action as a callback. Redraw
 * takes everything from the current data, so it can run again after the account has been linked.
 */
namespace BloomDrop.Game;

/// <summary>The account, and the way to every setting.</summary>
public sealed class UISetting : UIBasedClosableLayer
{
    private const int kTEXT_COPIED = 11010;
    private const int kTEXT_ASK_SIGN_OUT = 11011;
    private const int kTEXT_PRIVACY_ADDRESS = 11037;
    private const int kTEXT_TERMS_ADDRESS = 11038;
    private const int kTEXT_ASK_GUEST_SIGN_OUT = 11151;
    private const int kTEXT_ASK_WITHDRAWAL = 11152;

    private Label m_LabelOfAccountType = null!;
    private Label m_LabelOfAccountUID = null!;
    private Node m_RootOfLinkAccountButton = null!;

    /// <summary>
    /// Read from the device's settings, not from UserData, whose type is the one printed on screen;
    /// UILinkAccount writes both.
    /// </summary>
    private static bool IsGuest => DataManager.Instance.SettingData.ACCOUNT_TYPE == kACCOUNT_TYPE.Guest;

    public override void Initialization()
    {
        base.Initialization();
        Redraw();
    }

    /// <summary>The account, and the link offered only to a guest.</summary>
    public override void Redraw()
    {
        m_LabelOfAccountType.Text = $"{DataManager.Instance.UserData.ACCOUNT_TYPE}";
        m_LabelOfAccountUID.Text = IdentityManager.Instance.GetUUID();
        m_RootOfLinkAccountButton.SetActive(IsGuest);
    }

    public void OnTouchCoupon() => OpenPopup<UICoupon>(Constants.kPREFAB_UI_SETTING_COUPON);

    public void OnTouchAlarm() => OpenPopup<UISettingAlarm>(Constants.kPREFAB_UI_SETTING_ALARM);

    public void OnTouchVolumn() => OpenPopup<UISettingVolumn>(Constants.kPREFAB_UI_SETTING_VOLUMN);

    public void OnTouchLanguage() => OpenPopup<UILanguage>(Constants.kPREFAB_UI_SETTING_LANGUAGE);

    public void OnTouchLinkAccount() => OpenPopup<UILinkAccount>(Constants.kPREFAB_UI_SETTING_LINK_ACCOUNT);

    public void OnTouchCatChip() => OpenPopup<UICatChipInfo>(Constants.kPREFAB_UI_SETTING_CAT_CHIP_INFO);

    public void OnTouchPrivacy() => OpenPage(kTEXT_PRIVACY_ADDRESS);

    public void OnTouchTerm() => OpenPage(kTEXT_TERMS_ADDRESS);

    public void OnTouchCopyUID()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UtilManager.Instance.Clipboard = IdentityManager.Instance.GetUUID();
        ToastManager.Instance.ShowVadivoruToast(kTEXT_COPIED);
    }

    /// <summary>Writes to support, who then have a copy of the player's state as it was at that moment.</summary>
    public void OnTouchRequire()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The mail is passed as the request's callback, not opened here, so that the backup is
        // asked for first.
        NetworkManager.Instance.ReqBackupData(SupportMail.Open);
    }

    public void OnTouchSignOut()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // A guest is asked a different question, as an account without a provider loses its garden
        // by signing out.
        PopupManager.Instance.ShowCatYesNo(IsGuest ? kTEXT_ASK_GUEST_SIGN_OUT : kTEXT_ASK_SIGN_OUT, SingOut);
    }

    public void OnTouchWithdrawal()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The touch itself sends nothing; the request is only handed to the popup.
        PopupManager.Instance.ShowCatYesNo(kTEXT_ASK_WITHDRAWAL, NetworkManager.Instance.ReqWithDrawal);
    }

    private static void OpenPopup<T>(string path) where T : QMLayer
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<T>(path);
    }

    /// <summary>
    /// The address is looked up among the game's texts by its code, so changing a page means
    /// changing that text and not this class.
    /// </summary>
    private static void OpenPage(int addressTextCode)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UtilManager.Instance.OpenURL(Texts.Get(addressTextCode));
    }

    /// <summary>
    /// The attendance state is cleared before the return to the title. The season flag is static
    /// and would otherwise outlast the sign-out, so the next account would start with it already
    /// set.
    /// </summary>
    private static void SingOut()
    {
        UILobby.ResetAttendance();
        UISeasonPass.kIS_SHOWED_SEASON_ATTENDANCE = false;
        AttributionManager.Instance.SignOut();
        NetworkManager.SignOutToTitle();
    }
}
