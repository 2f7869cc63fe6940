/*
 * Walks through the checks needed before sign-in, then tells UITitle that the content is ready.
 * GetServerData starts the chain, CheckClient stops it for maintenance or an old client, and
 * CheckBundles picks the source of the content. BundleManager answers through CheckBundleState,
 * which asks about a download, starts loading, or moves the pass to its next bundle. A finished
 * download, or a yes after an error, goes back to GetServerData by way of CheckAgain, while a
 * finished load ends in Complete. Questions go through Ask, which leaves a follow-up in
 * m_Unanswered for OnUpdate to run.
 */
namespace BloomDrop.Game;

/// <summary>Checks for maintenance and for the client's version, then has the bundles fetched and loaded.</summary>
public sealed class UIValidClient : QMLayer
{
    private const int kTEXT_DOWNLOAD = 1101;
    private const int kTEXT_UPDATE_REQUIRED = 1103;
    private const int kTEXT_DOWNLOAD_FAILED = 101001;
    private const int kTEXT_CONTENT_DAMAGED = 101002;

    private Node m_RootOfProceed = null!;
    private Label m_LabelOfPer = null!;
    private Sprite m_SpriteOfGauge = null!;
    private Node m_TransOfBike = null!;
    /// <summary>
    /// Number of the bundle in progress, counted from 1. It goes one past m_MaxProgressIndex when
    /// the pass ends.
    /// </summary>
    private int m_CurProgressIndex;
    private int m_MaxProgressIndex;
    private bool m_IsDownloadProgress;

    /// <summary>What to do if the open dialog goes away with nothing decided, as it does by the back key.</summary>
    private Action? m_Unanswered;

    private static ServerData ServerData => DataManager.Instance.ServerData;

    public override void Initialization()
    {
        base.Initialization();
        GetServerData();
    }

    /// <summary>
    /// Waits until no popup is open and no request is running, so the follow-up does not come on
    /// top of a dialog that the player is still reading.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!GameManager.Instance.IsPopup() && !NetworkManager.Instance.IsWaiting)
            Callback.RunOnce(ref m_Unanswered);
    }

    private void GetServerData()
    {
        m_RootOfProceed.SetActive(false);
        NetworkManager.Instance.ReqGetServerData(isError =>
        {
            // After an error the request is made again, but only once OnUpdate finds the screen
            // free. A success clears the follow-up and goes on at once.
            m_Unanswered = isError ? GetServerData : null;
            if (!isError)
                CheckClient();
        });
    }

    /// <summary>
    /// Maintenance is tested first, so it wins over a required update. A client equal to the
    /// minimum passes: with a minimum of 5, version 4 must update and 5 goes on. A CLIENT_VERSION
    /// of 0 demands the update whatever the minimum is.
    /// </summary>
    private void CheckClient()
    {
        var version = ServerData.VERSION;
        if (ServerData.MAINTENANCE.IsMaintenance())
            ShowMaintenance(ServerData.MAINTENANCE);
        else if (version.CLIENT_VERSION == 0 || Constants.kVERSION < version.MIN_CLIENT_VERSION)
            ShowUpdateRequired();
        else
            CheckBundles();
    }

    private static void ShowMaintenance(MaintenanceData maintenance)
    {
        // The message holds its line breaks as a backslash and an n, which become real ones here.
        // The date is put in by Replace and not by a format call, so other braces in the message
        // do no harm.
        var text = maintenance.MESSAGE.GetOriginString().Replace(@"\n", "\n");
        if (text.Contains("{0}"))
            text = text.Replace("{0}", maintenance.DATE.GetFormatStringByEDDT());

        PopupManager.Instance.ShowCatConfirm(text, maintenance.FONT_SIZE, () =>
        {
            maintenance.URL.ShowURL();
            UtilManager.Instance.KillApp();
        });
    }

    private static void ShowUpdateRequired() => PopupManager.Instance.ShowCatConfirm(
        Texts.Local(kTEXT_UPDATE_REQUIRED), () => UtilManager.Instance.OpenURL(ServerData.VERSION.STORE_URL));

    private void CheckBundles()
    {
        // Any type other than Server or Local goes straight to Complete, with no bundle fetched or
        // loaded here.
        switch (AssetBundleSetting.Instance.m_BundleType)
        {
            case kBUNDLE_TYPE.Server:
                CheckServerData();
                break;
            case kBUNDLE_TYPE.Local:
                CheckLocalData();
                break;
            default:
                Complete();
                break;
        }
    }

    private void CheckServerData()
    {
        var bundles = BundleManager.Instance;
        // The folder name contains the bundle version, so the server data must have arrived before
        // this runs.
        bundles.Initialization($"{AssetBundleSetting.kFOLDER}/{ServerData.VERSION.BUNDLE_VERSION}");
        bundles.ReqBundleDataFromServer(AssetBundleSetting.kINDEX_FILE, isOnlyNoneCacheBundle: false, CheckBundleState);
    }

    private void CheckLocalData()
    {
        var bundles = BundleManager.Instance;
        bundles.Initialization(AssetBundleSetting.kFOLDER);
        bundles.ReqBundleDataFromLocal(AssetBundleSetting.kINDEX_FILE, isOnlyNoneCacheBundle: false, CheckBundleState);
    }

    /// <summary>
    /// Serves both the first check and the passes that follow. None means that nothing has to be
    /// fetched, so loading starts; ProceedToTheNext closes one bundle of the running pass.
    /// </summary>
    private void CheckBundleState(kRESULT_TYPE result)
    {
        switch (result)
        {
            case kRESULT_TYPE.NeedToAll or kRESULT_TYPE.NeedToPart:
                var size = BundleManager.Instance.GetDownloadSizeToString();
                Ask(Texts.Local(kTEXT_DOWNLOAD).Replace("{0}", size), DownloadBundle);
                break;
            case kRESULT_TYPE.None:
                LoadBundle();
                break;
            case kRESULT_TYPE.ProceedToTheNext:
                CheckNextStep();
                break;
            case kRESULT_TYPE.Error:
                var isLocal = AssetBundleSetting.Instance.m_BundleType == kBUNDLE_TYPE.Local;
                Ask(Texts.Local(isLocal ? kTEXT_CONTENT_DAMAGED : kTEXT_DOWNLOAD_FAILED), CheckAgain);
                break;
        }
    }

    /// <summary>The game cannot go on without a yes, so no quits it and the back key only asks again.</summary>
    private void Ask(string question, Action yes)
    {
        m_Unanswered = () => Ask(question, yes);
        PopupManager.Instance.ShowCatYesNo(question, () => Answer(yes), () => Answer(UtilManager.Instance.KillApp));

        void Answer(Action choice)
        {
            // Cleared before the choice runs, because the choice may lead to a new question or
            // request that sets its own follow-up. Clearing it afterwards would wipe that out.
            m_Unanswered = null;
            choice();
        }
    }

    private void DownloadBundle()
    {
        // The shared progress display is disconnected while this layer shows its own gauge;
        // Complete connects it again.
        Layers.Notify<UIBasedNetworkProgress>(UIBasedNetworkProgress.kNOTIFY.DisconnectDownloadProgress);
        BeginPass(BundleManager.Instance.GetDownloadPacketCount(), isDownload: true);
        BundleManager.Instance.ReqBundleDownloadFromServer(UpdateProgress);
    }

    private void LoadBundle()
    {
        BeginPass(BundleManager.Instance.GetLoadPacketCount(), isDownload: false);
        BundleManager.Instance.Load(UpdateProgress);
    }

    private void BeginPass(int bundleCount, bool isDownload)
    {
        m_CurProgressIndex = 1;
        m_MaxProgressIndex = bundleCount;
        m_IsDownloadProgress = isDownload;
        UpdateProgress(0);
    }

    private void CheckNextStep()
    {
        // With three bundles the first two reports move the number to 2 and 3 and return. The
        // third makes it 4, which ends the pass.
        if (++m_CurProgressIndex <= m_MaxProgressIndex)
            return;

        if (m_IsDownloadProgress)
            CheckAgain();
        else
            Complete();
    }

    /// <summary>
    /// The bundle manager is disposed of first, and the whole chain runs again from the server
    /// data. After a download this is the way to loading: the new check should find nothing left to
    /// fetch.
    /// </summary>
    private void CheckAgain()
    {
        BundleManager.Instance.DisposeObject();
        GetServerData();
    }

    // Not in DisposeObject, which a restart calls too, with nothing checked.
    private static void Complete()
    {
        Layers.Close<UIValidClient>();
        Layers.Notify<UIBasedNetworkProgress>(UIBasedNetworkProgress.kNOTIFY.ConnectDownloadProgress);
        Layers.Notify<UITitle>(UITitle.kNOTIFY.BundleCheckCompelte);
    }

    /// <param name="per">How far the current bundle has come, from 0 to 1.</param>
    private void UpdateProgress(float per)
    {
        // Finished bundles count whole and the current one by its fraction. Halfway through the
        // second of four this is (2 - 1 + 0.5) / 4 = 0.375, shown as 37.5%. The cap keeps the
        // gauge and the bike from passing the end.
        var value = Math.Min(1, (m_CurProgressIndex - 1 + per) / m_MaxProgressIndex);
        m_SpriteOfGauge.Enabled = value > 0;
        m_SpriteOfGauge.Fill = value;
        m_TransOfBike.X = value * m_SpriteOfGauge.Width;
        m_LabelOfPer.Text = $"{value * 100:0.##}%";
        m_RootOfProceed.SetActive(true);
    }
}
