namespace BloomDrop.Game;

/// <summary>A five-second picture card that stands in for a video. Closing it early forfeits the reward.</summary>
public sealed class UIRewardedVideo : QMLayer
{
    private const int kSECONDS = 5;
    private const int kTEXT_COUNTDOWN = 101011;
    private const int kTEXT_EARNED = 101012;

    /// <summary>Time to read that the reward is earned, before the card closes itself.</summary>
    private const float kFAREWELL_SECONDS = 0.6f;

    private Label m_LabelOfStatus = null!;
    private Sprite m_SpriteOfGauge = null!;
    private Action<VideoResult>? m_Finished;
    private bool m_IsCompleteReward;

    public void Play(Action<VideoResult> finished)
    {
        m_Finished = finished;
        StartRoutine(Run());
    }

    public override void OnEscapeEvent()
    {
        Layers.Close<UIRewardedVideo>();
        m_Finished?.Invoke(m_IsCompleteReward ? VideoResult.Rewarded : VideoResult.ClosedEarly);
    }

    public override void DisposeObject() => StopRoutines();

    // Counts frames, since the game underneath may have stopped the clock.
    private IEnumerator Run()
    {
        const int frames = kSECONDS * Time.FramesPerSecond;
        for (var frame = 0; frame < frames; frame++)
        {
            m_SpriteOfGauge.Fill = (float)frame / frames;
            m_LabelOfStatus.Text = Texts.Format(kTEXT_COUNTDOWN, kSECONDS - frame / Time.FramesPerSecond);
            yield return null;
        }

        m_IsCompleteReward = true;
        m_SpriteOfGauge.Fill = 1;
        m_LabelOfStatus.Text = Texts.Get(kTEXT_EARNED);
        yield return Wait.RealSeconds(kFAREWELL_SECONDS);
        OnEscapeEvent();
    }
}
