using static BloomDrop.Protocol.Api;

namespace BloomDrop.Game;

// Server data, signing in, and the account's own requests.
public sealed partial class NetworkManager
{
    private const string kPACKAGE_NAME = "BloomDrop";

    private kACCOUNT_TYPE m_AccountType;

    /// <summary>Nothing works without this answer, so a player who declines to retry leaves the game.</summary>
    /// <param name="callback">Gets true after each failed attempt, and false on success.</param>
    public void ReqGetServerData(Action<bool> callback) => RequestAnswer(
        new NetworkPacket(kAPI_NAME_SERVER)
            .AddAPINode("API_TYPE", kAPI_TYPE_SERVER_GET)
            .AddAPINode("DEVICE_ID", m_DeviceID)
            .AddAPINode("PACKAGE_NAME", kPACKAGE_NAME),
        answer => callback(!TryRead(() =>
        {
            DataManager.Instance.SetServerData(answer.Cut("PLATFORM"));
            DataManager.Instance.ParseToNoticeData(answer.Cut("NOTICE"));
            GameManager.Instance.ClearTick();
        })),
        failed: () => callback(true),
        declined: UtilManager.Instance.KillApp);

    /// <summary>Only a failure has any effect: the notices that are shown come with the server data.</summary>
    public void ReqGetNotice() =>
        RequestAnswer(new NetworkPacket(kAPI_NAME_SERVER).AddAPINode("API_TYPE", kAPI_TYPE_SERVER_NOTICE), _ => { });

    /// <summary>Signs in and loads the player; the title screen is told how it went.</summary>
    /// <param name="isReturning">The sign-in that this device kept, rather than a button that the player chose.</param>
    public void ReqSignIn(kACCOUNT_TYPE type, bool isReturning = false)
    {
        m_AccountType = type;
        Action<Action<kAUTH_STATE>> signIn = type switch
        {
            kACCOUNT_TYPE.Google => IdentityManager.Instance.SignInWithGoogle,
            kACCOUNT_TYPE.Facebook => IdentityManager.Instance.SignInWithFacebook,
            kACCOUNT_TYPE.Apple => IdentityManager.Instance.SignInWithApple,
            _ when isReturning => IdentityManager.Instance.SignInReturningGuest,
            _ => IdentityManager.Instance.SignInGuest,
        };
        signIn(ReqGetAll);
    }

    /// <summary>Forgets the sign-in on this device and goes back to the title screen.</summary>
    public static void SignOutToTitle()
    {
        IdentityManager.Instance.SignOut();
        ForgetAccountType();
        Game.Initialization.RestartFromTitle();
    }

    /// <summary>
    /// The title then asks who plays, rather than signing in by itself. After the backend has ended the session, too:
    /// the player has been told, and a returning guest's refusal would only be told again as a lost garden.
    /// </summary>
    private static void ForgetAccountType()
    {
        DataManager.Instance.SettingData.ACCOUNT_TYPE = kACCOUNT_TYPE.None;
        DataManager.Instance.SaveSettingData();
    }

    /// <summary>Deletes the account and goes back to the title screen.</summary>
    public void ReqWithDrawal() => RequestAPI(User(kAPI_TYPE_USER_WITH_DRAWAL), SignOutToTitle);

    public void ReqUseCoupon(string coupon, Action? end) =>
        RequestAPIWithToast(User(kAPI_TYPE_USER_USE_COUPON).AddAPINode("COUPON_CODE", coupon), end);

    public void ReqBackupData(Action? end) => RequestAPI(User(kAPI_TYPE_USER_BACKUP), end);

    public void ReqExpandDollInventory(int level, Action? end) =>
        RequestAPI(User(kAPI_TYPE_USER_EXPAND_DOLL_INVENTORY).AddAPINode("LEVEL", level), end);

    public void ReqTutorialCompelte(int index, Action? end) =>
        RequestAPI(User(kAPI_TYPE_USER_TUTORIAL).AddAPINode("INDEX", index), end);

    public void ReqShareSNS() => RequestAPI(User(kAPI_TYPE_USER_SHARE_SNS), null);

    public void ReqSetAlarm(Action? end) =>
        RequestAPI(User(kAPI_TYPE_USER_SET_ALARM).AddAPINode("FRIEND", UserData.ALARM.FRIEND), end);

    public void ReqRefreshUserData(Action? end) => RequestAPI(User(kAPI_TYPE_USER_REFRESH_DATA), end);

    private void ReqGetAll(kAUTH_STATE result)
    {
        Layers.Close<UISignInPopup>();
        if (result == kAUTH_STATE.NotKept)
        {
            Layers.Notify<UITitle>(UITitle.kNOTIFY.SignInNotKept);
            return;
        }
        if (result != kAUTH_STATE.Success)
        {
            FailSignIn();
            return;
        }

        var packet = User(kAPI_TYPE_USER_GET)
            .AddAPINode("ACCOUNT_TYPE", m_AccountType)
            .AddAPINode("CLIENT_VERSION", Constants.kVERSION)
            .AddAPINode("LANGUAGE", LocalizationSettings.Instance.GetCurrentLanguageToString())
            .AddAPINode("PLATFORM", "AOS");
        Send(packet, answer =>
        {
            if (answer is null)
            {
                FailSignIn();
            }
            else if (!IsError(answer, FailSignIn)
                && TryRead(() => DataManager.Instance.SetUserData(answer, m_AccountType)))
            {
                StartDayCountdown();
                Layers.Notify<UITitle>(UITitle.kNOTIFY.SuccessSignIn);
            }
        });
    }

    private static void FailSignIn() => Layers.Notify<UITitle>(UITitle.kNOTIFY.FailureSignIn);

    private NetworkPacket User(string type) => GetDefaultAPINode(kAPI_NAME_USER, type);
}
