/*
 * Counts a stage's seconds down and reports the end to InGameManager. Initialization sets the
 * seconds, then OnUpdate gathers frame time in m_Tick until a whole second can be taken from
 * m_Seconds and drawn. The trigger methods change only the transparency.
 */
namespace BloomDrop.Game;

/// <summary>The stage's countdown. It shows 00:00 for a last second, and fades while balls are behind it.</summary>
public sealed class Timer : QMObject, ITriggerStay, ITriggerExit
{
    private const string kANIMATION_IDLE = "UIInGameTimer_Idle";
    private const string kANIMATION_TIME_OUT = "UIInGameTimer_TimeOut";
    private const int kTIME_OUT_SECONDS = 5;
    private const float kFADED_ALPHA = 0.4f;

    private ClipPlayer m_Animation = null!;
    private Label m_LabelOfTime = null!;
    private float m_Tick;
    private int m_Seconds;

    /// <summary>
    /// Minutes are not carried into hours: 125 gives 02:05 and 3600 gives 60:00.
    /// </summary>
    public static string Format(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <param name="seconds">0 for a stage without a time limit.</param>
    public void Initialization(int seconds)
    {
        if (seconds <= 0)
        {
            Hide();
            return;
        }

        m_Tick = 0;
        m_Seconds = seconds;
        Show();
        UpdateTimer();
    }

    public override void Hide()
    {
        m_Tick = 0;
        m_Seconds = 0;
        base.Hide();
    }

    /// <summary>Called by the end of the time-out clip.</summary>
    public void ShowIdleAnimation() => m_Animation.Play(kANIMATION_IDLE);

    public void OnTriggerStay(Collider other)
    {
        // Repeated while a ball stays, so when one of two balls leaves and restores full opacity,
        // the other fades the timer again.
        if (UIBaseInGameBall.Of(other) is not null)
            Node.Alpha = kFADED_ALPHA;
    }

    public void OnTriggerExit(Collider other)
    {
        if (UIBaseInGameBall.Of(other) is not null)
            Node.Alpha = 1;
    }

    protected override void OnUpdate()
    {
        if (InGameManager.Instance.State != InGameManager.kSTATE.Playing || m_Seconds < 0)
            return;

        m_Tick += Time.Delta;
        if (m_Tick < 1)
            return;

        // Keeps the fraction: 1.02 leaves 0.02, so the count does not drift with the frame rate.
        m_Tick--;
        m_Seconds--;
        // Zero gets its own second, so a start of 3 ends on the fourth tick. The -1 left here
        // makes later updates return early.
        if (m_Seconds < 0)
        {
            InGameManager.Instance.TimeOver();
            return;
        }

        if (m_Seconds == kTIME_OUT_SECONDS)
        {
            m_Animation.Play(kANIMATION_TIME_OUT);
            Sfx.Play(kSOUND_SFX.TimerSound);
        }

        UpdateTimer();
    }

    private void UpdateTimer() => m_LabelOfTime.Text = Format(m_Seconds);
}
