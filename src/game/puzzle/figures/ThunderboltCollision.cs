namespace BloomDrop.Game;

/// <summary>The tip of a bolt, which its clip drives down the field.</summary>
public sealed class ThunderboltCollision : Component, ITriggerEnter
{
    private Action? m_StrikeCallback;
    private bool m_IsArmed;

    public void Show(Action? strikeCallback) => (m_IsArmed, m_StrikeCallback) = (true, strikeCallback);

    public void DisposeObject() => (m_IsArmed, m_StrikeCallback) = (false, null);

    public void OnTriggerEnter(Collider other)
    {
        // A ball on its way through a portal is a trigger, and safe.
        if (!m_IsArmed || UIBaseInGameBall.Of(other) is not { } ball || ball.IsErasing() || ball.IsTrigger())
            return;

        InGameManager.Instance.DestoryBall(ball);
        m_StrikeCallback?.Invoke();
    }
}
