/*
 * Redraws two preview balls whenever InGameManager reports a change of the next balls. OnCreate
 * subscribes to that static event and DisposeObject unsubscribes. Each preview ball hangs under
 * the node of its tween, so playing the tween moves or scales the ball with it.
 */
namespace BloomDrop.Game;

/// <summary>The preview of the two balls that come after the held one.</summary>
public sealed class UINextBall : QMObject
{
    private float kBALL_SCALE = 0.19f;
    private TweenPosition m_TweenPosition = null!;
    private TweenScale m_TweenScale = null!;
    private bool m_IsInit = true;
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
        ShowBall(ref m_FirstBall, 0, m_TweenPosition.Node);
        ShowBall(ref m_SecondBall, 1, m_TweenScale.Node);
        // The first balls appear in place; tweens play from the second change on.
        if (!m_IsInit)
        {
            m_TweenPosition.Play();
            m_TweenScale.Play();
        }

        m_IsInit = false;
    }

    private void ShowBall(ref UIBaseInGameBall? ball, int place, Node parent)
    {
        var ballIndex = InGameManager.Instance.GetNextBallIndex(place);
        // Popped once, then the same object is redrawn for each new number.
        ball ??= UIBaseInGameBall.Pop(ballIndex, parent);
        ball.ShowAsPicture(ballIndex, kBALL_SCALE, isShowAnimation: true);
    }
}
