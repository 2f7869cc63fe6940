namespace BloomDrop.Lab;

// The stages in which balls are tapped, sliced or chained away.
public sealed partial class StageBot
{
    private const float SecondsToTap = 0.35f;
    private const float TapWobble = 30;
    private const float SecondsToSlice = 0.3f;
    private const float SliceReach = 110;
    private const float SecondsToChain = 1;
    private const float LongestLink = 260;

    /// <summary>Balls above this are still falling into a tap or chain stage.</summary>
    private const float LandedHeight = -150;

    private List<UIBaseInGameBall> LandedBalls => [.. Puzzle.LooseBalls.Where(ball => ball.Node.Y < LandedHeight)];

    private static float Distance(UIBaseInGameBall a, UIBaseInGameBall b) =>
        Vector2.Distance(a.Node.Position, b.Node.Position);

    private void TapBall()
    {
        Ponder(SecondsToTap);
        if (!HasEnded && LandedBalls.MaxBy(ball => ball.GetWidth()) is { } biggest)
            _game.Press(Journey.PlaceOf(biggest.Node) + new Vector2(Wobble(TapWobble), Wobble(TapWobble))).Release();
    }

    /// <summary>A stroke from below through where the lowest ball is now.</summary>
    private void SliceBall()
    {
        Ponder(SecondsToSlice);
        if (HasEnded || Puzzle.LooseBalls.MinBy(ball => ball.Node.Y) is not { } lowest)
            return;

        var place = Journey.PlaceOf(lowest.Node);
        var half = new Vector2(Wobble(SliceReach / 2), SliceReach);
        _game.Press(place - half).MoveTo(place + half).Release();
    }

    /// <summary>From the leftmost ball on to the nearest, and so on, but never leaving a last one by itself.</summary>
    private void DrawChain()
    {
        Ponder(SecondsToChain);
        var left = LandedBalls;
        if (HasEnded || left.Count < 2)
            return;

        var current = left.MinBy(ball => ball.Node.X)!;
        _game.Press(Journey.PlaceOf(current.Node));
        for (var links = 0; left.Remove(current) && left.Count > 0 && !HasEnded; links++)
        {
            var next = left.MinBy(ball => Distance(current, ball))!;
            if (!Puzzle.IsAliveBall(current) || (links > 0 && left.Count > 1 && Distance(current, next) > LongestLink))
                break;

            _game.MoveTo(Journey.PlaceOf(next.Node));
            current = next;
        }

        _game.Release();
    }
}
