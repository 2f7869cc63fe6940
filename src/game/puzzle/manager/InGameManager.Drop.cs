namespace BloomDrop.Game;

// The next ball: drawing it, holding it, aiming it and letting it go.
public sealed partial class InGameManager
{
    private const float kAUTO_DROP_INTERVAL = 0.75f;
    private const float kNEXT_BALL_DELAY = 1.5f;
    private const int kQUEUE_LENGTH = 5;

    /// <summary>The weights of balls 0, 1, 2 and so on, for stages that give none.</summary>
    private static readonly int[] kRANDOM_BALL_PROBABILITY = [30, 27, 20, 14, 9];

    /// <summary>The held balls, which are in the list of all balls too.</summary>
    private readonly List<UIBaseInGameBall> m_ListOfNextBall = [];
    private readonly List<int> m_ListOfNextBallIndex = [];
    private float m_AutoTick;

    /// <summary>
    /// Whether balls drop by themselves, in place of all input. The game's end stops it with nothing of the player
    /// changed, so a change asks the open screens to draw the button again.
    /// </summary>
    public bool Auto
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            GameManager.Existing?.RedrawOpenLayersSoon();
        }
    }

    public IReadOnlyList<UIBaseInGameBall> NextBalls => m_ListOfNextBall;

    /// <summary>An entry of the queue of balls to come; 0 beyond its end.</summary>
    public int GetNextBallIndex(int index) => m_ListOfNextBallIndex.ElementAtOrDefault(index);

    public bool IsNextBall(UIBaseInGameBall ball) => m_ListOfNextBall.Contains(ball);

    private void UpdateNextBallEvent()
    {
        if (!IsTouchable || m_ListOfNextBall.Count == 0)
            return;

        var pointer = Input.Pointer;
        if (pointer.WasPressed)
        {
            var isTaken = IsPointerOnField<UIInGame>();
            foreach (var ball in m_ListOfNextBall)
                ball.Drag = isTaken;
            if (!isTaken)
                return;

            CalcBallPosition(pointer.Position);
            State = kSTATE.Playing;
        }
        else if (m_ListOfNextBall[0].Drag && pointer.IsDown)
        {
            CalcBallPosition(pointer.Position);
        }
        else if (m_ListOfNextBall[0].Drag && pointer.WasReleased)
        {
            DropTheBall();
        }
    }

    private void UpdateAutoDrop()
    {
        m_AutoTick += Time.Delta;
        if (m_AutoTick < kAUTO_DROP_INTERVAL)
            return;

        m_AutoTick -= kAUTO_DROP_INTERVAL;
        DropTheBall();
    }

    private void CalcBallPosition(Vector2 touchPosition)
    {
        if (m_GimmickMoverData is not null)
            return;

        var x = UtilManager.Instance.ConvertToUIPosition(touchPosition).X;
        HoldAt(IsRotateScreen ? -x : x);
    }

    private void HoldAt(float x)
    {
        if (m_ListOfNextBall is [var left, var right])
        {
            left.MoveAbsolute(x - left.GetWidth() / 2f, 0);
            right.MoveAbsolute(x + right.GetWidth() / 2f, 0);
        }
        else
        {
            m_ListOfNextBall[0].MoveAbsolute(x, 0);
        }
    }

    private void DropTheBall()
    {
        foreach (var ball in m_ListOfNextBall)
        {
            ball.Drag = false;
            ball.ShowGuide(false);
            ball.SetRigidbodyType(BodyType.Dynamic, Gravity);
        }

        m_ListOfNextBall.Clear();
        Delay(kNEXT_BALL_DELAY, UpdateNextBall);
    }

    private void UpdateNextBall()
    {
        // Automatic dropping leaves several spawns on their way.
        if (m_GimmickMagicalEraser is not null || m_ListOfNextBall.Count > 0)
            return;

        var direction = Rng.Range(0, 2) == 0 ? GimmickMoverData.kDIRECTION.Left : GimmickMoverData.kDIRECTION.Right;
        for (var i = 0; i < (m_IsDoubleBall ? 2 : 1); i++)
        {
            var ball = AddDrawnBall(TakeNextBallIndex());
            ball.SetRigidbodyType(BodyType.Static, Gravity);
            ball.ShowGuide(true);
            m_ListOfNextBall.Add(ball);
            m_GimmickMoverData?.Carry(i, ball, direction);
            if (ball.BallIndex == Constants.kBALL_BOMB_INDEX)
                SoundManager.Instance.Play(kAUDIO.ETC, kBUNDLE.SFX, kSOUND_SFX.BeforeExplosive, true);
        }

        if (m_ListOfNextBall is [var left, var right])
        {
            left.FixedMinMaxArea(0, -right.GetWidth());
            right.FixedMinMaxArea(left.GetWidth(), 0);
            HoldAt(0);
        }

        OnChangeNextBall?.Invoke();
    }

    /// <summary>Adds a ball that has come by chance; a stone gets its size by chance too.</summary>
    private UIBaseInGameBall AddDrawnBall(int ballIndex)
    {
        var ball = AddReadyBall(ballIndex);
        ball.UpdateStone(GetBallIndex(m_StageMapData?.STONE_PROBABILITY));
        return ball;
    }

    private int TakeNextBallIndex()
    {
        while (m_ListOfNextBallIndex.Count < kQUEUE_LENGTH)
            m_ListOfNextBallIndex.Add(GetBallIndex(m_StageMapData?.BALL_PROBABILITY));

        var ballIndex = m_ListOfNextBallIndex[0];
        m_ListOfNextBallIndex.RemoveAt(0);
        return ballIndex;
    }

    /// <summary>A weighted draw; ball 0 when all weights are 0.</summary>
    private static int GetBallIndex(List<StageBallProbabilityData>? list)
    {
        var rows = list is { Count: > 0 }
            ? list.Select(row => (row.BALL_INDEX, row.PROBABILITY))
            : kRANDOM_BALL_PROBABILITY.Index();

        var roll = Rng.Range(0, rows.Sum(row => row.Item2));
        foreach (var (ballIndex, weight) in rows)
        {
            roll -= weight;
            if (roll < 0)
                return ballIndex;
        }

        return Constants.kBALL_FIRST_INDEX;
    }
}
