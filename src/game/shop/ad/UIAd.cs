/*
 * Runs the daily offer of rewarded videos as a small state machine. InitState works out the state
 * and its countdown from the player's record, the tables and the network time, and draws the
 * result. OnUpdate counts the seconds down and calls InitState again at the end, while OnFocus
 * does so after time away. A touch in Idle moves to PlayAd, which holds until the video fails or
 * closes early, or until its report is answered or given up.
 */
namespace BloomDrop.Game;

/// <summary>Offers a few rewarded videos a day, with a pause between two of them.</summary>
public sealed class UIAd : UIBasedClosableLayer
{
    private const int kTEXT_WAITING = 108040;
    private const int kTEXT_NO_MORE = 21212;
    private const int kTEXT_NO_VIDEO = 90801;

    private Node m_RootOfEnable = null!;
    private Node m_RootOfDisable = null!;
    private Label m_LabelOfReplayTime = null!;
    private Label m_LabelOfMessage = null!;
    private kSTATE m_State;
    private int m_RemainTime;
    private float m_Tick;

    public enum kSTATE
    {
        None,
        Idle,
        PlayAd,
        Waiting,
        NoMore,
    }

    public kSTATE State => m_State;

    private static UserAdData Ad => DataManager.Instance.UserData.AD;

    public override void Initialization()
    {
        base.Initialization();
        InitState();
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_AD);
    }

    public override void Redraw()
    {
        // A video being watched keeps its state until its report is answered or given up.
        if (m_State != kSTATE.PlayAd)
            InitState();
    }

    protected override void OnUpdate()
    {
        m_Tick += Time.Delta;
        if (m_Tick < 1)
            return;

        // Only one second is taken off, so the fraction carries over: 1.02 leaves 0.02 and the
        // countdown does not drift.
        m_Tick--;
        if (m_State is not (kSTATE.Waiting or kSTATE.NoMore))
            return;

        // Zero is still shown for a second. From 2 the ticks show 1 and 0, and the third one goes
        // on to work out the state anew.
        if (--m_RemainTime >= 0)
        {
            UpdateCountdown();
            return;
        }

        // The record must be reset before InitState reads its count, or the spent limit would give
        // NoMore again.
        if (m_State == kSTATE.NoMore)
            Ad.DailyReset();
        InitState();
    }

    // The countdown counts frames, and none run while the player is away.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && m_State is kSTATE.Waiting or kSTATE.NoMore)
            Delay(0, CatchUp);
    }

    private void CatchUp()
    {
        // The countdown may still have time on it after a long absence, so the dates decide here
        // whether a new day has begun.
        if (m_State == kSTATE.NoMore && GameCalendar.DaysBetween(Ad.DT, NetworkManager.Instance.GetCurrentTime()) > 0)
            Ad.DailyReset();
        InitState();
    }

    /// <summary>
    /// The daily limit is tested before the pause. Times are in milliseconds, hence the division:
    /// with a delay of 300 and 120 seconds elapsed, the state is Waiting with 180 left. At exactly
    /// 300 it is Idle.
    /// </summary>
    private void InitState()
    {
        var network = NetworkManager.Instance;
        var elapsed = (network.GetCurrentTime() - Ad.DT) / 1000;
        var delay = TableManager.Instance.GetValue(Constants.kVALUE_AD_REPLAY_DELAY);
        (m_State, m_RemainTime) = Ad.COUNT >= TableManager.Instance.GetValue(Constants.kVALUE_AD_DAILY_COUNT)
            ? (kSTATE.NoMore, network.GetTimeLeftUntilTomorrowForKoreanTime())
            : elapsed < delay ? (kSTATE.Waiting, (int)(delay - elapsed)) : (kSTATE.Idle, 0);
        m_Tick = 0;
        m_RootOfEnable.SetActive(m_State == kSTATE.Idle);
        m_RootOfDisable.SetActive(m_State != kSTATE.Idle);
        m_LabelOfMessage.Text = Texts.Get(m_State == kSTATE.NoMore ? kTEXT_NO_MORE : kTEXT_WAITING);
        UpdateCountdown();
    }

    private void UpdateCountdown()
    {
        if (m_State == kSTATE.NoMore)
            UpdateRemainResetTime();
        else
            UpdateRemainTime();
    }

    private void UpdateRemainTime() => m_LabelOfReplayTime.Text = $"{m_RemainTime / 60:00} : {m_RemainTime % 60:00}";

    /// <summary>
    /// 3725 seconds give 01 : 02 : 05.
    /// </summary>
    private void UpdateRemainResetTime() =>
        m_LabelOfReplayTime.Text = $"{m_RemainTime / 3600:00} : {m_RemainTime % 3600 / 60:00} : {m_RemainTime % 60:00}";

    private void OnTouchAd()
    {
        if (m_State != kSTATE.Idle)
            return;

        // Set before the video is asked for, so a second touch is ignored and Redraw leaves the
        // state alone.
        m_State = kSTATE.PlayAd;
        AdManager.Instance.ShowRewardedVideo(OnVideoEnded);
    }

    private void OnVideoEnded(AdManager.kSTATE result)
    {
        if (result == AdManager.kSTATE.Rewarded)
        {
            // Once the report is given up, the offer goes by what the game knows; a refresh after a declined retry
            // then tells whether the video counted.
            NetworkManager.Instance.ReqShowAd(
                () =>
                {
                    RedDotManager.Instance.Inactive(RedDotManager.kTYPE.ShowableAd, 0);
                    InitState();
                },
                abandoned: InitState);
            return;
        }

        if (result is AdManager.kSTATE.Failure or AdManager.kSTATE.NotEnough)
            PopupManager.Instance.ShowCatConfirm(kTEXT_NO_VIDEO);
        // Without a reward nothing was reported, so the offer opens again at once with no new
        // pause. Results other than the two above get no message.
        m_State = kSTATE.Idle;
    }

    private void OnTouchTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_AD);
    }
}
