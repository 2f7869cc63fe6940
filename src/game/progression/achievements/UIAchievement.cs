/*
 * Shows one kind of achievement at a time, held in m_Type. Notify chooses the mode: InitSeason
 * hides the category tabs and shows the season list, while InitDaily shows the tabs and begins
 * with the daily list. Tabs and modes meet in UpdateAchievement, which arranges the bonus bar, the
 * claim button and the list, then hands the rows to the base class. Redraw keeps the kind and
 * renews the alarms, the order and the bonus bar.
 */
namespace BloomDrop.Game;

/// <summary>The daily, weekly and episode achievements.</summary>
public sealed class UIAchievement : UIBasedAchievementList
{
    private const int kTEXT_NOTHING_TO_CLAIM = 10222;
    private const float kDEFAULT_SCROLL_POS_Y = -177;
    private const float kDEFAULT_SCROLL_SIZE = 833;
    private const float kEXPAND_SCROLL_SIZE = 60;

    private static readonly Vector2 kBONUS_LIST_POSITION = new(0, -227);
    private static readonly Vector2 kDEFAULT_LIST_POSITION = new(0, -143);

    /// <summary>In the order of <see cref="kCATEGORY"/>.</summary>
    private readonly List<Sprite> m_SpritesOfAlarm = [];

    private UIAchievementBonusReward m_BonusReward = null!;
    private Node m_RootOfCategory = null!;
    private Node m_RootOfRewardAtOnceButton = null!;
    private Texture m_TextureOfScrollMask = null!;
    private Node m_TransOfList = null!;
    private Grid m_Grid = null!;
    /// <summary>
    /// None matches no tab or mode, so the first UpdateAchievement gets past its check for an
    /// unchanged kind.
    /// </summary>
    private AchievementTableData.kTYPE m_Type = AchievementTableData.kTYPE.None;

    public enum kNOTIFY
    {
        InitSeason,
        InitDaily,
    }

    private enum kCATEGORY
    {
        Daily,
        Weekly,
        Episode,
    }

    protected override Grid ListGrid => m_Grid;

    private static UserData User => DataManager.Instance.UserData;

    /// <summary>
    /// Decides the layout as well: the bonus bar, the claim button and the size of the list depend
    /// on it.
    /// </summary>
    private bool HasBonus => m_Type is AchievementTableData.kTYPE.Daily or AchievementTableData.kTYPE.Weekly;

    public override void Initialization()
    {
        base.Initialization();
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_ACHIEVEMENT);
    }

    public override void Redraw()
    {
        Refresh();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.InitSeason:
                InitSeasonAchievement();
                break;
            case kNOTIFY.InitDaily:
                InitDailyAchievement();
                break;
        }
    }

    public void OnTouchDaily() => OnTouchCategory(AchievementTableData.kTYPE.Daily);

    public void OnTouchWeekly() => OnTouchCategory(AchievementTableData.kTYPE.Weekly);

    public void OnTouchEpisode() => OnTouchCategory(AchievementTableData.kTYPE.Episode);

    public void OnTouchRewardAtOnce()
    {
        // With nothing to claim, the player gets a toast and no request is sent.
        if (!User.IsRewardableAchievement(m_Type))
        {
            Sfx.Play(kSOUND_SFX.BeforeOpen);
            ToastManager.Instance.ShowVadivoruToast(kTEXT_NOTHING_TO_CLAIM);
            return;
        }

        Sfx.Play(kSOUND_SFX.ClickButton);
        NetworkManager.Instance.ReqCompleteAchievementAtOnce(m_Type, null);
    }

    public void OnTouchMenuPopup()
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        // This screen is closed when the menu is disposed, not when it opens, so it stays in place
        // until then.
        Layers.Open<UIMenuPopup>(
            Constants.kPREFAB_UI_LOBBY_MENU_POPUP,
            menu => menu.DisposeCallback = () => Layers.Close<UIAchievement>());
    }

    public void OnTouchTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_ACHIEVEMENT);
    }

    private void OnTouchCategory(AchievementTableData.kTYPE type)
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        UpdateAchievement(type);
    }

    private void InitSeasonAchievement()
    {
        m_RootOfCategory.SetActive(false);
        UpdateAchievement(AchievementTableData.kTYPE.Season);
    }

    private void InitDailyAchievement()
    {
        m_RootOfCategory.SetActive(true);
        // UpdateAchievement leaves the alarms alone, so they are set here before the tabs are
        // used.
        UpdateCategoryAlarm();
        UpdateAchievement(AchievementTableData.kTYPE.Daily);
    }

    private void Refresh()
    {
        UpdateCategoryAlarm();
        SortAchievement();
        if (HasBonus)
            m_BonusReward.Show(m_Type);
    }

    private void UpdateAchievement(AchievementTableData.kTYPE type)
    {
        // Touching the current tab again plays its sound but does not rebuild the list.
        if (type == m_Type)
            return;

        // Must come before the lines below, because HasBonus reads m_Type.
        m_Type = type;
        if (HasBonus)
            m_BonusReward.Show(type);
        else
            m_BonusReward.Hide();
        m_RootOfRewardAtOnceButton.SetActive(HasBonus);
        m_TransOfList.LocalPosition = HasBonus ? kBONUS_LIST_POSITION : kDEFAULT_LIST_POSITION;

        // Without the bonus bar the list is 60 taller: the size is 833 + 60 = 893 and the centre
        // -177 + 30 = -147. Moving the centre by half the growth keeps the lower edge at -593.5,
        // so only the upper edge rises.
        var expansion = HasBonus ? 0 : kEXPAND_SCROLL_SIZE;
        CalcScrollView(kDEFAULT_SCROLL_POS_Y + expansion / 2, kDEFAULT_SCROLL_SIZE + expansion);
        // Rows that ask for a higher VIP level than the user has are left out.
        UpdateAchievements(TableManager.Instance.GetAchievementDatas(type).Where(row => row.VIP <= User.VIP.LEVEL));
    }

    /// <summary>The measures are those of the shortest screen; on a taller one the list reaches further down.</summary>
    private void CalcScrollView(float centerY, float sizeY)
    {
        // On a screen 200 taller than the design, the centre drops by 100 and the size grows by
        // 200, so the upper edge stays where it was.
        var extra = Screen.Size.Y - Screen.DesignSize.Y;
        var panel = m_ScrollView.Panel;
        panel.ClipCenter = panel.ClipCenter with { Y = centerY - extra / 2 };
        panel.ClipSize = panel.ClipSize with { Y = sizeY + extra };
        // The mask follows the height of the clip area, less any fraction, so the two have to
        // change together.
        m_TextureOfScrollMask.Height = (int)(sizeY + extra);
    }

    private void UpdateCategoryAlarm()
    {
        UpdateAlarm(kCATEGORY.Daily, AchievementTableData.kTYPE.Daily);
        UpdateAlarm(kCATEGORY.Weekly, AchievementTableData.kTYPE.Weekly);
        UpdateAlarm(kCATEGORY.Episode, AchievementTableData.kTYPE.Episode);
    }

    /// <summary>
    /// The number of the category is the index of its sprite, so a new category needs a sprite at
    /// the same place in the list.
    /// </summary>
    private void UpdateAlarm(kCATEGORY category, AchievementTableData.kTYPE type) =>
        m_SpritesOfAlarm[(int)category].Node.SetActive(User.IsRewardableAchievement(type));
}
