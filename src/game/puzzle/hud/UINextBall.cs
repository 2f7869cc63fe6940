namespace BloomDrop.Game;

/// <summary>The preview of the two balls that come after the held one.</summary>
public sealed class UINextBall : QMObject
{
    private float kBALL_SCALE = 0.19f;
    private TweenPosition m_TweenPosition = null!;
    private TweenScale m_TweenScale = null!;
    private UIBaseInGameBall? m_FirstBall;
    private UIBaseInGameBall? m_SecondBall;

    public override void DisposeObject()
    {
        InGameManager.OnChangeNextBall -= OnChangeNextBall;
        m_FirstBall?.DisposeObject();
        m_SecondBall?.DisposeObject();
        (m_FirstBall, m_SecondBall) = (null, null);
    }

    protected override void OnCreate() => InGameManager.OnChangeNextBall += OnChangeNextBall;

    private void OnChangeNextBall()
    {
        if (m_FirstBall is not null)
        {
            m_TweenPosition.Play();
            m_TweenScale.Play();
        }

        ShowBall(ref m_FirstBall, 0, m_TweenPosition.Node);
        ShowBall(ref m_SecondBall, 1, m_TweenScale.Node);
    }

    private void ShowBall(ref UIBaseInGameBall? ball, int place, Node parent)
    {
        var ballIndex = InGameManager.Instance.GetNextBallIndex(place);
        ball ??= UIBaseInGameBall.Pop(ballIndex, parent);
        ball.ShowAsPicture(ballIndex, kBALL_SCALE, isShowAnimation: true);
    }
}
