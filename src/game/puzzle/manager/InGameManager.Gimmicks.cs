namespace BloomDrop.Game;

// The gimmicks that act in every frame, and travel through portals.
public sealed partial class InGameManager
{
    private const int kREPOSITION_TRIES = 5;

    private readonly List<PortalBallData> m_ListOfPortalBall = [];

    /// <summary>Sends a copy of the ball out of an open exit, while the ball itself sinks into the entrance.</summary>
    public void EnterPortal(Node portalTransform, UIBaseInGameBall ball)
    {
        if (State == kSTATE.EndGame || !IsAliveBall(ball) || FindPortalTravel(ball) is not null)
            return;

        var exits = m_ListOfGimmick.OfType<ExitPortal>().Where(portal => portal.IsActive()).ToList();
        if (exits.Count == 0)
            return;

        var exit = exits[Rng.Range(0, exits.Count)].Node;
        var copy = AddBall(ball.GetBallType(), isIncludingList: false);
        copy.Node.LocalRotation = ball.Node.LocalRotation;
        copy.Node.LocalPosition = new Vector2(exit.X + ball.Node.X - portalTransform.X, exit.Y);
        copy.CopyBall(ball);

        var travel = new PortalBallData(ball, copy);
        m_ListOfPortalBall.Add(travel);
        travel.UsePortal();
        Sfx.Play(kSOUND_SFX.WarpIn);
    }

    /// <summary>The ball has sunk through the entrance, and its copy takes its place.</summary>
    public void ExitPortal(UIBaseInGameBall ball)
    {
        if (State == kSTATE.EndGame || FindPortalTravel(ball) is not { } travel)
            return;

        m_ListOfPortalBall.Remove(travel);
        EraseBall(ball, isImmediate: true, isShowEffect: false);
        m_ListOfBall.Add(travel.EXIT_BALL);

        // An item aimed at the ball during its cut scene was paid for that ball, and acts on the one that came out.
        if (m_ItemTarget == ball)
            m_ItemTarget = travel.EXIT_BALL;
    }

    /// <summary>Moves a portal to a random place clear of the others, if a few tries find one.</summary>
    public void RepositionPortal(BasePortal portal)
    {
        var scale = portal.Node.LocalScale.X;
        var limit = (GameManager.Instance.GameScreenSize.X - BasePortal.GetPortalSize().X * scale) / 2;
        var others = m_ListOfGimmick.OfType<BasePortal>().Where(other => other != portal);
        for (var i = 0; i < kREPOSITION_TRIES; i++)
        {
            var x = Rng.Range(-limit, limit);
            var y = Rng.Range(portal.RandomHeights.Highest, portal.RandomHeights.Lowest);
            if (others.Any(other => other.IsContains(x, y, scale)))
                continue;

            portal.Node.LocalPosition = new Vector2(x, y);
            return;
        }
    }

    private PortalBallData? FindPortalTravel(UIBaseInGameBall ball) =>
        m_ListOfPortalBall.Find(travel => travel.ENTER_BALL == ball);

    private void CancelPortalTravel(UIBaseInGameBall ball)
    {
        if (FindPortalTravel(ball) is not { } travel)
            return;

        m_ListOfPortalBall.Remove(travel);
        travel.DisposeObject();
    }

    private void UpdateMover()
    {
        for (var i = 0; i < m_ListOfNextBall.Count; i++)
            m_GimmickMoverData?.Move(i, m_ListOfNextBall[i].Node);
    }

    private void UpdateGroundRise()
    {
        if (m_GimmickGroundRiseData is not { } ground)
            return;

        if (ground.INTERVAL == 0)
        {
            ground.ACCELERATION = MathF.Min(ground.ACCELERATION * (1 + Time.Delta), ground.MAX_ACCELERATION);

            // The acceleration counts by the frame, and frames go on in a pause.
            if (!m_IsPause)
                OnGroundLevelRise?.Invoke(ground.SPEED * Time.Delta + ground.ACCELERATION);
            return;
        }

        ground.Tick += Time.Delta;
        if (ground.Tick < ground.INTERVAL)
            return;

        ground.Tick -= ground.INTERVAL;
        OnGroundLevelRise?.Invoke(ground.SPEED);
        Sfx.Play(kSOUND_SFX.GroundUp2);
    }
}
