namespace BloomDrop.Game;

/// <summary>The season's screen: the pass with its reward tracks, its achievements, and the season game.</summary>
public sealed partial class UISeasonPass : UIBasedClosableLayer
{
    private static readonly DayMark m_SeasonAttendanceShown = new();

    private const int kSPECIAL_PASS_VALUE_INDEX = Constants.kVALUE_SPECIAL_SEASON_PASS_STORE_INDEX;
    private const int kROYAL_PASS_VALUE_INDEX = Constants.kVALUE_ROYAL_SEASON_PASS_STORE_INDEX;

    private readonly List<Particles> m_ListOfRatioParticle = [];
    private UISeasonPassProfile m_Profile = null!;
    private Texture m_TextureOfBG = null!;
    private Label m_LabelOfDate = null!;
    private Label m_LabelOfCatChip = null!;
    private Label m_LabelOfAP = null!;
    private Label m_LabelOfPlayAp = null!;
    private Node m_RootOfSpecialPassLock = null!;
    private Node m_RootOfRoyalPassLock = null!;
    private Node m_EffectOfSpecialPassPurchase = null!;
    private Node m_EffectOfRoyalPassPurchase = null!;

    // The season the pass was drawn for. Its tracks, stories and dates are that season's alone.
    private DateTimeData? m_Season;

    static UISeasonPass() => Runtime.OnReset(() => kIS_SHOWED_SEASON_ATTENDANCE = false);

    /// <summary>The calendar is offered once a day to each player.</summary>
    public static bool kIS_SHOWED_SEASON_ATTENDANCE
    {
        get => m_SeasonAttendanceShown.IsSet;
        set => m_SeasonAttendanceShown.IsSet = value;
    }

    public enum kNOTIFY
    {
        Refresh,
        HideRewardInfoPopup,
    }

    /// <summary>The store row of the special pass.</summary>
    public static int SpecialPassIndex => Tables.GetValue(kSPECIAL_PASS_VALUE_INDEX);

    /// <summary>The store row of the royal pass.</summary>
    public static int RoyalPassIndex => Tables.GetValue(kROYAL_PASS_VALUE_INDEX);

    private static TableManager Tables => TableManager.Instance;

    private static UserData User => DataManager.Instance.UserData;

    private static int NeedAP => Tables.GetValue(Constants.kVALUE_SEASON_PLAY_ENERGY);

    private bool IsOver => m_Season is { } season && !season.IsValid(NetworkManager.Instance.GetCurrentKoreaTime());

    public override void Initialization()
    {
        base.Initialization();
        Layers.Hide<UILobby>();
        Pools.Create<UISeasonPassRewardSlot>(Constants.kPREFAB_UI_SEASON_PASS_REWARD_SLOT);
        Pools.Create<UISeasonPassStorySlot>(Constants.kPREFAB_UI_SEASON_PASS_REWARD_STORY_SLOT);
        Pools.Create<UISeasonPassAchievementSlot>(Constants.kPREFAB_UI_SEASON_PASS_ACHIEVEMENT_SLOT);
        m_RewardScrollView.OnDragStart.Add(HideRewardInfoPopup);
        m_ListOfRatioParticle.ForEach(particles => particles.Height /= GameManager.Instance.Ratio.Y);
        m_LabelOfPlayAp.Text = $"-{NeedAP}";

        m_Season = Tables.GetContentDate(ContentDateTableData.kTYPE.Season);
        UpdateDate();
        UpdateBG();
        m_Profile.UpdateProfile();
        UpdateAsset();
        UpdateReward();
        UpdateAchievement();
        UpdateContent();
        UpdatePassLockUI(isRefresh: false);

        var introduction = Tables.GetSeasonPassDatas().FirstOrDefault()?.DIRECTION_FILE ?? "";
        if (introduction == "" || User.SEASON_PASS.IsClearStory(introduction))
            ShowAttendance();
        else
            PlayStory(introduction);
    }

    public override void Show()
    {
        // The energy store, closing over a pass that its season's end has closed, still calls back.
        if (Layers.Get<UISeasonPass>() != this)
            return;

        // A season game that went on past the season's end comes back to a pass that is over, which offers nothing
        // of the next season: that begins with its own introduction, from the banner.
        if (IsOver)
        {
            Close();
            return;
        }

        Music.Play(kSOUND_BGM.MainLobbyBG);
        User.ShowLevelUp();
        Refresh();
        ShowAttendance();
        UpdateBG();
        UpdateAchievement();
        if (!User.IsTutorialCompleted(Constants.kTUTORIAL_INDEX_SEASON_PASS))
            PlayTutorial();
        base.Show();
    }

    /// <summary>
    /// The season's dates, the purses, the passes held, the level and every reward and achievement, in place and at
    /// the page and scroll the player left; the day's turn opens the day's achievements.
    /// </summary>
    public override void Redraw()
    {
        UpdateDate();
        Refresh();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.Refresh)
            Redraw();
        else if (value.Parse<kNOTIFY>() == kNOTIFY.HideRewardInfoPopup)
            HideRewardInfoPopup();
    }

    public override void DisposeObject()
    {
        Layers.Show<UILobby>();
        Pools.Dispose(m_ListOfSlot);
        Pools.Dispose(m_ListOfStorySlot);
        Pools.Dispose(m_ListOfAchievementSlot);
    }

    /// <summary>Steps aside for a story, whose end shows the pass again.</summary>
    public void PlayStory(string directionFile)
    {
        HideRewardInfoPopup();
        Hide();
        Sfx.Play(kSOUND_SFX.OpenEpisode);
        StoryManager.Instance.PlayStory(directionFile);
    }

    // A pass left open while its season ends, as over a long time away, is put away like the season's banner: the
    // next season's pass begins with its own introduction, from the banner.
    protected override void OnUpdate()
    {
        if (IsOver)
            Close();
    }

    // Or a purchase would be celebrated again after every game and story.
    protected override void OnDisable()
    {
        m_EffectOfSpecialPassPurchase.SetActive(false);
        m_EffectOfRoyalPassPurchase.SetActive(false);
    }

    private static void PlayTutorial() => UITutorial.Open(Constants.kTUTORIAL_INDEX_SEASON_PASS);

    private static void ShowAttendance()
    {
        if (kIS_SHOWED_SEASON_ATTENDANCE)
            return;

        kIS_SHOWED_SEASON_ATTENDANCE = true;
        Layers.Open<UISeasonAttendance>(Constants.kPREFAB_UI_SEASON_ATTENDANCE);
    }

    private static void UpdateLock(Node cover, Node effect, int storeIndex, bool isRefresh)
    {
        var isLocked = !User.HasSeasonPass(storeIndex);
        if (isRefresh && cover.IsActive != isLocked)
            effect.SetActive(true);
        cover.SetActive(isLocked);
    }

    private void Refresh()
    {
        UpdateAsset();
        UpdatePassLockUI(isRefresh: true);
        m_Profile.UpdateProfile();
        RefreshSlot();
    }

    private void UpdatePassLockUI(bool isRefresh)
    {
        UpdateLock(m_RootOfSpecialPassLock, m_EffectOfSpecialPassPurchase, SpecialPassIndex, isRefresh);
        UpdateLock(m_RootOfRoyalPassLock, m_EffectOfRoyalPassPurchase, RoyalPassIndex, isRefresh);
    }

    private void UpdateAsset()
    {
        m_LabelOfCatChip.Text = DataManager.Instance.GetItemQty(kITEM.CatChip).WithCommas();
        m_LabelOfAP.Text = DataManager.Instance.GetItemQty(kITEM.AP).WithCommas();
    }

    /// <summary>The screen stands in the scenery of the stage that will be played next.</summary>
    private void UpdateBG()
    {
        if (Tables.GetSeasonStageData() is { } stage)
            SpriteManager.Instance.UpdateInGameBG(m_TextureOfBG, stage.STAGE_FILE);
    }

    private void UpdateDate()
    {
        if (Tables.GetContentDate(ContentDateTableData.kTYPE.Season) is not { } window)
            return;

        var start = NetworkManager.Instance.ParseToKoreaTime(window.STDT, 0);
        var end = NetworkManager.Instance.ParseToKoreaTime(window.EDDT, 0);
        m_LabelOfDate.Text = $"{start.Year}.{start.Month}.{start.Day} ~ {end.Year}.{end.Month}.{end.Day}";
    }
}
