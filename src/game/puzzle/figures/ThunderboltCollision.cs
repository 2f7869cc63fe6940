namespace BloomDrop.Game;

/// <summary>The tip of a bolt, which its clip drives down the field.</summary>
public sealed class ThunderboltCollision : Component, ITriggerEnter
{
    /// <summary>Null while the bolt is idle.</summary>
    private Action<kSTATE>? m_DisposeCallback;

    /// <summary>What was struck.</summary>
    public enum kSTATE
    {
        Stage,
        Ball,
    }

    public void Show(Action<kSTATE> callback) => m_DisposeCallback = callback;

    public void DisposeObject() => m_DisposeCallback = null;

    public void OnTriggerEnter(Collider other)
    {
        // A ball on its way through a portal is a trigger, and safe.
        if (m_DisposeCallback is not { } struck
            || UIBaseInGameBall.Of(other) is not { } ball
            || ball.IsErasing()
            || ball.IsTrigger())
            return;

        InGameManager.Instance.DestoryBall(ball);
        struck(kSTATE.Ball);
    }
}
