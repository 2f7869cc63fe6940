namespace BloomDrop.Lab;

/// <summary>
/// Where to let a ball go. It looks only at what the ball would hit on its way straight down, and so knows nothing of
/// obstacles, wind or portals: a player who reckons with them does better.
/// </summary>
internal sealed class Aim(StageMapData stage, UIBaseInGameBall held, List<UIBaseInGameBall> field)
{
    private const float HalfField = 360;
    private const float Floor = -780;
    private const int Stride = 10;

    // What a landing is worth, where each pixel of its height costs 1.
    private const float MergeWorth = 1000;
    private const float NextSizeWorth = 120;
    private const float BuryingCost = 150;

    private readonly float _radius = held.GetWidth() / 2f;

    /// <summary>The x on the field.</summary>
    public float Best()
    {
        var reach = HalfField - _radius;
        return Enumerable.Range(0, (int)(2 * reach / Stride) + 1).Select(i => i * Stride - reach).MaxBy(WorthAt);
    }

    private float WorthAt(float x)
    {
        var hit = field.Where(ball => MathF.Abs(ball.Node.X - x) < GapTo(ball)).MaxBy(ball => HeightOn(ball, x));
        if (hit is null)
            return -(Floor + _radius);

        var worth = -HeightOn(hit, x);
        if (!held.CanLevelUp || !hit.CanLevelUp)
            return worth;

        var stepsAhead = (hit.BallIndex - held.BallIndex) * (InGameManager.Instance.IsReverse ? -1 : 1);
        return worth + stepsAhead switch
        {
            0 when stage.CONDITION.Exists(mission => mission.DisplayBallIndex == held.BallIndex) => -MergeWorth,

            // A full hit is surer than a graze.
            0 => MergeWorth - 2 * MathF.Abs(hit.Node.X - x),
            1 => NextSizeWorth,
            < 0 => -BuryingCost,
            _ => 0,
        };
    }

    /// <summary>From middle to middle, when the held ball touches that one.</summary>
    private float GapTo(UIBaseInGameBall ball) => _radius + ball.GetWidth() / 2f;

    private float HeightOn(UIBaseInGameBall ball, float x) =>
        ball.Node.Y + MathF.Sqrt(MathF.Pow(GapTo(ball), 2) - MathF.Pow(ball.Node.X - x, 2));
}
