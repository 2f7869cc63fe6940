/*
 * Lets the player choose a number of feeds, shows their price and experience, and sends them as
 * one request. Choose and Redraw keep m_FeedCount within the feeds left today, and both end in
 * UpdateFeedExp, which redraws the amounts and buttons. A successful feed closes the layer, and
 * the pass beneath refreshes itself through its closing callback.
 */
namespace BloomDrop.Game;

/// <summary>Feeds cat chips to Mochi, who pays in pass experience.</summary>
public sealed class UISeasonPassFeed : UIBasedClosableLayer
{
    private const int kTEXT_NO_FEED_LEFT = 90500;

    private UISeasonPassProfile m_Profile = null!;
    private Label m_LabelOfCatChip = null!;
    private Label m_LabelOfFeedAmount = null!;
    private Label m_LabelOfFeedMax = null!;
    private Label m_LabelOfPrice = null!;
    private UIButtonSetting m_ButtonSettingOfPrice = null!;
    private Button m_ButtonOfLess = null!;
    private Button m_ButtonOfMore = null!;
    private int m_FeedCount;

    private static TableManager Tables => TableManager.Instance;

    private static int FeedExp => Tables.GetValue(Constants.kVALUE_SEASON_PASS_FEED_EXP);

    private int Price => m_FeedCount * Tables.GetValue(Constants.kVALUE_SEASON_PASS_FEED_PRICE);

    /// <summary>
    /// Asked on every redraw as well as on a tap, so the quantity check is told not to raise a
    /// toast.
    /// </summary>
    private bool CanFeed => m_FeedCount > 0 && DataManager.Instance.HasItemQty(kITEM.CatChip, Price, isToast: false);

    public override void Initialization()
    {
        base.Initialization();
        Redraw();
    }

    /// <summary>
    /// Draws the pass and the cat chips again from the game's data, keeping the feeds chosen, lowered to those left
    /// today: a feed whose answer was lost may have used some.
    /// </summary>
    public override void Redraw()
    {
        m_Profile.UpdateProfile();
        m_LabelOfCatChip.Text = DataManager.Instance.GetItemQty(kITEM.CatChip).WithCommas();
        // Only ever lowers the choice; a larger remainder leaves it as it was.
        m_FeedCount = Math.Min(m_FeedCount, GetRemainDailyCount());
        UpdateFeedExp();
    }

    public void OnTouchIncrease() => Choose(m_FeedCount + 1);

    public void OnTouchDecrease() => Choose(m_FeedCount - 1);

    public void OnTouchFeed()
    {
        if (!CanFeed)
        {
            // The toast is for a day with no feeds left. With nothing chosen yet, or too few cat
            // chips, only the sound plays.
            if (m_FeedCount == 0 && GetRemainDailyCount() == 0)
                ToastManager.Instance.ShowCatToast(kTEXT_NO_FEED_LEFT);
            Sfx.Play(kSOUND_SFX.BeforeOpen);
            return;
        }

        Sfx.Play(kSOUND_SFX.ClickButton);
        NetworkManager.Instance.ReqFeedSeasonPass(m_FeedCount, () =>
        {
            Sfx.Play(kSOUND_SFX.BiteChip);
            Layers.Close<UISeasonPassFeed>();
        });
    }

    /// <summary>The feeds left today. None is offered that would pass the last level.</summary>
    private static int GetRemainDailyCount()
    {
        var pass = DataManager.Instance.UserData.SEASON_PASS;
        // Without experience per feed the division below would fail, and without a row for the
        // next level the pass is already at its last.
        if (FeedExp == 0 || Tables.GetSeasonPassData(pass.LEVEL + 1) == null)
            return 0;

        // Rounds down, so the last feed cannot overshoot. With 1000 needed in total, 930 held and
        // 20 a feed, room is 70 / 20 = 3; with 2 left for the day the answer is 2.
        var room = (Tables.GetLastLevelAccumulateEXP() - pass.EXP) / FeedExp;
        var left = Tables.GetValue(Constants.kVALUE_SEASON_PASS_FEED_DAILY_COUNT) - pass.DAILY_FEED;
        // Never below zero, which Choose relies on: Math.Clamp throws when its upper bound is
        // under its lower one.
        return Math.Max(0, Math.Min(room, left));
    }

    private void Choose(int feedCount)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_FeedCount = Math.Clamp(feedCount, 0, GetRemainDailyCount());
        UpdateFeedExp();
    }

    private void UpdateFeedExp()
    {
        // The most experience that can still be fed today, beside the amount the current choice
        // gives.
        m_LabelOfFeedMax.Text = $"{FeedExp * GetRemainDailyCount()}";
        m_LabelOfFeedAmount.Text = $"{FeedExp * m_FeedCount}";
        m_LabelOfPrice.Text = m_FeedCount > 0 ? $"-{Price}" : "0";
        m_ButtonSettingOfPrice.UpdateState(CanFeed);
        m_ButtonOfLess.IsEnabled = m_FeedCount > 0;
        m_ButtonOfMore.IsEnabled = m_FeedCount < GetRemainDailyCount();
    }
}
