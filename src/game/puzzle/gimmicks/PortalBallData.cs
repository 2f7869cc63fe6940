namespace BloomDrop.Game;

/// <summary>A ball on its way through a portal, and the copy of it that is coming out of the other end.</summary>
public sealed class PortalBallData(UIBaseInGameBall ball, UIBaseInGameBall copy)
{
    public readonly UIBaseInGameBall ENTER_BALL = ball;

    /// <summary>Solid, but not yet among the field's balls, so it neither merges nor counts.</summary>
    public readonly UIBaseInGameBall EXIT_BALL = copy;

    /// <summary>Lets the ball sink through everything.</summary>
    public void UsePortal()
    {
        ENTER_BALL.EnableColliderTrigger();
        ENTER_BALL.Sink();
    }

    /// <summary>Calls the journey off.</summary>
    public void DisposeObject()
    {
        ENTER_BALL.DisableColliderTrigger();
        EXIT_BALL.DisposeObject();
    }
}
