namespace BloomDrop.Game;

/// <summary>The home screen: builds the player's village, then starts the first tutorial or the day's news.</summary>
public sealed class UILobby : QMLayer
{
    public enum kNOTIFY
    {
        ShowNotice,
        ShowAttendance,
    }

    private const int kTEXT_QUIT = 1104;
    private const int kCLOUDS_IN_ADVANCE = 5;

    // Each calendar is offered once a day to each player.
    private static readonly DayMark IS_SHOWED_ATTENDANCE = new();
    private static readonly DayMark IS_SHOWED_EVENT_ATTENDANCE = new();
    private static readonly DayMark IS_SHOWED_NEWBIE_ATTENDANCE = new();
    private static readonly DayMark IS_SHOWED_MONTHLY_ATTENDANCE = new();

    private readonly List<UILobbyLockCloud> m_ListOfLockCloud = [];
    private Node m_TransOfStartPoint = null!;
    private List<Node> m_ListOfLockCloudPos = [];
    private bool m_IsShowedNotice;

    static UILobby() => Runtime.OnReset(ResetAttendance);

    /// <summary>Has every calendar offered once more, the next time the lobby comes to the top.</summary>
    public static void ResetAttendance()
    {
        IS_SHOWED_ATTENDANCE.IsSet = false;
        IS_SHOWED_EVENT_ATTENDANCE.IsSet = false;
        IS_SHOWED_NEWBIE_ATTENDANCE.IsSet = false;
        IS_SHOWED_MONTHLY_ATTENDANCE.IsSet = false;
    }

    public override void Initialization()
    {
        base.Initialization();
        SpineManager.Instance.Initialization();
        GameManager.OnChangeTopLayer += OnChangeTopLayer;
        Music.Play(kSOUND_BGM.MainLobbyBG);
        CreatePools();
        Hide();

        var user = DataManager.Instance.UserData;
        TileManager.Instance.Initialization();
        TileManager.Instance.CreateLobby(
            new CreateTileData(m_TransOfStartPoint, user.TILE, user.ITEM, user.BUILDING, user.MAP_AREA),
            CreateEndCallback);
    }

    public override void Show()
    {
        Music.Play(kSOUND_BGM.MainLobbyBG);
        Layers.Show<UILobbyHUD>();
        base.Show();
        Layers.Notify<UITutorial>(UITutorial.kNOTIFY.NextTutorial);
        ShowNewDaysAttendance();
    }

    public override void Hide()
    {
        Layers.Hide<UILobbyHUD>();
        base.Hide();
    }

    public override void Notify(Enum value)
    {
        if (value is kNOTIFY.ShowNotice)
            ShowNotice();
        else if (value is kNOTIFY.ShowAttendance)
            ShowAttendance();
    }

    /// <summary>
    /// The clouds over the areas not yet opened, and whether the player's level opens them. The tiles of the village
    /// draw themselves from the cells each answer tells.
    /// </summary>
    public override void Redraw() => m_ListOfLockCloud.ForEach(cloud => cloud.Redraw());

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        PopupManager.Instance.ShowCatYesNo(Texts.Local(kTEXT_QUIT), UtilManager.Instance.KillApp);
    }

    public override void DisposeObject()
    {
        GameManager.OnChangeTopLayer -= OnChangeTopLayer;
        Pools.Dispose(m_ListOfLockCloud);
    }

    // Every other screen is reached through the lobby, and counts on these.
    private static void CreatePools()
    {
        UIBaseInGameBall.CreatePools();
        Pools.Create<UILobbyDeco>(Constants.kPREFAB_UI_LOBBY_DECO);
        Pools.Create<UILobbyDoll>(Constants.kPREFAB_UI_LOBBY_DOLL);
        Pools.Create<UILobbyTile>(Constants.kPREFAB_UI_LOBBY_TILE);
        Pools.Create<UIProfileThumbnail>(Constants.kPREFAB_UI_PROFILE_THUMBNAIL);
        Pools.Create<UIPaymentPopup>(Constants.kPREFAB_UI_POPUP_PAYMENT);
        Pools.Create<UILobbyLockCloud>(Constants.kPREFAB_UI_LOBBY_LOCK_CLOUD, kCLOUDS_IN_ADVANCE);
        Pools.Create<UIItemInfo>(Constants.kPREFAB_UI_ITEM_INFO);
        Pools.Create<UIItemRewardSlot>(Constants.kPREFAB_UI_ITEM_REWARD_SLOT);
    }

    /// <summary>Opens the next calendar. Each asks for the one after it when it closes.</summary>
    /// <remarks>
    /// One at a time: when the day turns while they follow one another, the lobby coming to the top starts them
    /// afresh as the closing one asks for its next, and the two asks must not open two calendars at once.
    /// </remarks>
    private static void ShowAttendance()
    {
        IS_SHOWED_ATTENDANCE.IsSet = true;
        if (GameManager.Instance.OpenLayers.Any(layer => layer is BaseAttendance and not UISeasonAttendance))
            return;

        if (!IS_SHOWED_EVENT_ATTENDANCE.IsSet)
        {
            IS_SHOWED_EVENT_ATTENDANCE.IsSet = true;
            Layers.Open<UIEventAttendance>(Constants.kPREFAB_UI_EVENT_ATTENDANCE);
        }
        else if (!IS_SHOWED_NEWBIE_ATTENDANCE.IsSet)
        {
            IS_SHOWED_NEWBIE_ATTENDANCE.IsSet = true;
            Layers.Open<UINewbieAttendance>(Constants.kPREFAB_UI_NEWBIE_ATTENDANCE);
        }
        else if (!IS_SHOWED_MONTHLY_ATTENDANCE.IsSet)
        {
            IS_SHOWED_MONTHLY_ATTENDANCE.IsSet = true;
            Layers.Open<UIMonthlyAttendance>(Constants.kPREFAB_UI_MONTHLY_ATTENDANCE);
        }
    }

    private void CreateEndCallback()
    {
        // Set first: closing the layers below may bring the lobby to the top, which must not start the calendars.
        IS_SHOWED_ATTENDANCE.IsSet = true;
        Layers.Close<UITitle>();
        Layers.Close<UIFriendLobby>();
        TileManager.Instance.BatchPiggyBank();
        Layers.Open<UILobbyHUD>(Constants.kPREFAB_UI_LOBBY_HUD);
        CreateLockClouds();

        if (!DataManager.Instance.UserData.IsTutorialCompleted(Constants.kTUTORIAL_INDEX_FIRST)
            && Layers.Open<UITutorial>(Constants.kPREFAB_UI_TUTORIAL) is { } tutorial)
        {
            tutorial.StartTutorial(Constants.kTUTORIAL_INDEX_FIRST);
            return;
        }

        Show();
        ShowNotice();
        ShowAttendance();
    }

    private void CreateLockClouds()
    {
        foreach (var (area, anchor) in TableManager.Instance.GetLobbyMapTableDatas().Zip(m_ListOfLockCloudPos))
        {
            var cloud = Pools.Pop<UILobbyLockCloud>(anchor);
            cloud.UpdateUI(area);
            cloud.Show();
            m_ListOfLockCloud.Add(cloud);
        }
    }

    private void ShowNotice()
    {
        if (m_IsShowedNotice || !RedDotManager.Instance.IsNewNotice())
            return;

        m_IsShowedNotice = true;
        Layers.Open<UINotice>(Constants.kPREFAB_UI_NOTICE);
        RedDotManager.Instance.ConfirmNotice();
    }

    private void OnChangeTopLayer(QMLayer? layer)
    {
        if (layer != this)
            return;

        Redraw();
        ShowNewDaysAttendance();
        Music.Play(kSOUND_BGM.MainLobbyBG);
    }

    // Not over a hidden lobby: whoever has just closed would show the calendar in its place, and the lobby never.
    private void ShowNewDaysAttendance()
    {
        var isInView = Node.IsActive && GameManager.Instance.IsTop<UILobby>(isActiveOnly: false);
        if (!IS_SHOWED_ATTENDANCE.IsSet && isInView && !Layers.IsOpen<UITutorial>())
            ShowAttendance();
    }
}
