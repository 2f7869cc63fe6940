namespace BloomDrop.Game;

/// <summary>The gimmick that carries the held balls from wall to wall.</summary>
public sealed class GimmickMoverData
{
    public float MIN;
    public float MAX;

    /// <summary>In pixels a frame.</summary>
    public float SPEED;

    /// <summary>One for each held ball.</summary>
    public List<kDIRECTION> DIRECTION = [];

    public enum kDIRECTION
    {
        None,
        Left,
        Right,
    }

    public void InitDirection(bool isDouble) =>
        DIRECTION.AddRange(Enumerable.Repeat(kDIRECTION.None, isDouble ? 2 : 1));

    /// <summary>Takes on a ball that has just been spawned.</summary>
    public void Carry(int index, UIBaseInGameBall ball, kDIRECTION direction)
    {
        MAX = (GameManager.Instance.GameScreenSize.X - ball.GetWidth()) / 2;
        MIN = -MAX;
        DIRECTION[index] = direction;
    }

    /// <summary>One frame's way. Frames go on in a pause, so the time scale counts.</summary>
    public void Move(int index, Node ball)
    {
        var step = SPEED * Time.Scale;
        ball.X = Math.Clamp(ball.X + (DIRECTION[index] == kDIRECTION.Left ? -step : step), MIN, MAX);
        if (ball.X <= MIN)
            DIRECTION[index] = kDIRECTION.Right;
        else if (ball.X >= MAX)
            DIRECTION[index] = kDIRECTION.Left;
    }
}
