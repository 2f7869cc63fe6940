namespace BloomDrop.Game;

/// <summary>The lobby's banner that leads to the season pass while a season is running.</summary>
public sealed class UISeasonBanner : QMLayer
{
    private const float kCHECK_INTERVAL = 1;
    private const int kTEXT_LOCKED = 11804;

    private Texture m_Texture = null!;
    private float m_Tick;

    // The season whose picture the banner shows. The check each second looks it up again only for a new season; a new
    // language restarts the game, which shows the banner afresh.
    private int? m_ShownSeason;

    public override void Initialization()
    {
        base.Initialization();
        IsTopCheckable = false;
        UpdateBanner();
    }

    public override void Redraw()
    {
        UpdateBanner();
    }

    public override void DisposeObject()
    {
        m_Texture.Picture = null;
        m_ShownSeason = null;
    }

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.BottomMenu1);
        if (!IsValidDate())
            Hide();
        else if (IsAccessible())
            Layers.Open<UISeasonPass>(Constants.kPREFAB_UI_SEASON_PASS);
        else
            ToastManager.Instance.ShowVadivoruToast(Texts.Format(kTEXT_LOCKED, GetEntryLabel()));
    }

    /// <summary>Whether the stage that opens the season has been cleared.</summary>
    public static bool IsAccessible()
    {
        var label = GetEntryLabel();
        var entry = TableManager.Instance.GetStageDatas().Find(row => !row.IsStoryStage() && row.LABEL == label);
        return entry != null && DataManager.Instance.UserData.IsClearStage(entry.EPISODE, entry.STAGE);
    }

    protected override void OnUpdate()
    {
        m_Tick += Time.Delta;
        if (m_Tick < kCHECK_INTERVAL)
            return;

        m_Tick -= kCHECK_INTERVAL;
        UpdateBanner();
    }

    private static bool IsValidDate() => TableManager.Instance.IsValidContent(ContentDateTableData.kTYPE.Season);

    private static int GetEntryLabel() => TableManager.Instance.GetValue(Constants.kVALUE_SEASON_ENTRY_CONDITION);

    private void UpdateBanner()
    {
        if (!IsValidDate())
        {
            Hide();
            return;
        }

        var season = DataManager.Instance.CurrentSeason;
        if (season != m_ShownSeason)
        {
            SpriteManager.Instance.UpdateSeasonBanner(m_Texture, season);
            m_ShownSeason = season;
        }

        Show();
    }
}
