namespace BloomDrop.Game;

// The stages in which balls are tapped, sliced or chained away. The eraser fever draws the same chain.
public sealed partial class InGameManager
{
    /// <summary>The pixels that the pointer must move in a frame, along one axis, to extend a chain.</summary>
    private const int kTOUCH_IGNORE_VALUE = 2;
    private const int kSHORTEST_CHAIN = 2;

    /// <summary>How far below the start point the balls of a slicing stage may appear.</summary>
    private const float kTHROW_DEPTH = 600;

    private readonly List<UIBaseInGameBall> m_ListOfEraseBall = [];
    private readonly List<MagicalEraserLine> m_ListOfMagicalEraserLine = [];

    private OrchardBladeTouchSlice? m_OrchardBladeTouchEffect;
    private MagicalEraserTouchEffect? m_MagicalEraserTouchEffect;

    /// <summary>The end of the chain, from which the next link starts.</summary>
    private UIBaseInGameBall? m_CurrentEraseBall;
    private Vector2 m_TouchPosition;

    /// <summary>Whether this is a chain stage.</summary>
    public bool IsMagicalEraser() => m_GimmickMagicalEraser?.TYPE == GimmickMagicalEraserData.kTYPE.Line;

    public bool IsOrchardBlade() => m_GimmickMagicalEraser?.TYPE == GimmickMagicalEraserData.kTYPE.OrchardBlade;

    private void UpdateMagicalEraser()
    {
        if (m_GimmickMagicalEraser is not { } eraser)
            return;

        eraser.Tick += Time.Delta;
        if (eraser.Tick < eraser.Interval)
            return;

        eraser.Tick -= eraser.Interval;
        eraser.Interval = Rng.Range(eraser.INTERVAL_MIN, eraser.INTERVAL_MAX);
        for (var i = 0; i < eraser.COUNT; i++)
        {
            var ball = AddDrawnBall(GetBallIndex(m_StageMapData?.BALL_PROBABILITY));
            ball.SetRigidbodyType(BodyType.Dynamic, Gravity);

            var half = ball.GetWidth() / 2f;
            var reach = GameManager.Instance.GameScreenSize.X / 2 - half;
            ball.Node.X = Rng.Range(-reach, reach);
            if (!IsOrchardBlade())
                continue;

            ball.Node.Y = Rng.Range(half - kTHROW_DEPTH, 0);
            ball.AddForce(eraser.POWER, isCeilingLimit: false);
        }
    }

    private void UpdateMagicalTouchEvent()
    {
        if (IsTouchable && Input.Pointer.WasPressed && IsPointerOnField<UIInGame>())
            PopTouchedBall();
    }

    private void UpdateMagicalOrchardBladeEvent()
    {
        var pointer = Input.Pointer;
        if (!pointer.IsDown)
            m_OrchardBladeTouchEffect?.Hide();
        if (!IsTouchable || !pointer.IsDown || pointer.Position == m_TouchPosition)
            return;

        m_TouchPosition = pointer.Position;
        if (!IsPointerOnField<UIInGame>())
            return;

        ShowTouchEffect(ref m_OrchardBladeTouchEffect);
        if (PopTouchedBall())
            Sfx.Play(kSOUND_SFX.SwipingBall);
    }

    private bool PopTouchedBall()
    {
        if (GetTouchBallObject() is not { } ball)
            return false;

        AddScore(GetScore(ball.BallIndex));
        SetProceedCount(StageConditionData.kINDEX.Score, Score.Value, ball.Node);
        DestoryBall(ball);
        return true;
    }

    private void UpdateFeverTouchEvent()
    {
        if (!IsMagicalEraser() && !(m_IsMagicalEraserFever && !IsTouchable))
            return;

        var pointer = Input.Pointer;
        if (m_IsMagicalEraserFever && GetAliveBallCount() < kSHORTEST_CHAIN)
        {
            // Lightning can leave too few balls for a chain, and nothing else would end the fever.
            ClearChain();
            EndEraserFever();
        }
        else if (pointer.WasPressed && IsPointerOnField<UIInGame>())
        {
            // A chain is left over when its release fell into a cut scene.
            ClearChain();
            if (GetTouchBallObject() is { } first)
                AddToChain(first);
            m_TouchPosition = pointer.Position;
        }
        else if (pointer.IsDown && m_CurrentEraseBall is not null)
        {
            var moved = Vector2.Abs(pointer.Position - m_TouchPosition);
            if (MathF.Max(moved.X, moved.Y) >= kTOUCH_IGNORE_VALUE)
                ExtendChain();
            m_TouchPosition = pointer.Position;
        }
        else if (pointer.WasReleased)
        {
            m_MagicalEraserTouchEffect?.Hide();
            EraseBall();
        }
        else if (!pointer.IsDown && m_CurrentEraseBall is not null)
        {
            // The finger was lifted as the window lost the focus: the chain it drew erases nothing.
            m_MagicalEraserTouchEffect?.Hide();
            ClearChain();
        }

        UpdateMagicalEraserLines();
    }

    private void ExtendChain()
    {
        ShowTouchEffect(ref m_MagicalEraserTouchEffect);
        if (GetTouchBallObject() is not { } ball || ball == m_CurrentEraseBall)
            return;

        if (m_ListOfEraseBall.Contains(ball))
        {
            Sfx.Play(kSOUND_SFX.EraseBalls_M);
            EraseBall();
            return;
        }

        Sfx.Play(kSOUND_SFX.MagicEraser);
        AddToChain(ball);
    }

    private void AddToChain(UIBaseInGameBall ball)
    {
        if (m_CurrentEraseBall is not null)
            AddMagicalEraserLine();
        m_CurrentEraseBall = ball;
        m_ListOfEraseBall.Add(ball);
    }

    private void AddMagicalEraserLine() =>
        m_ListOfMagicalEraserLine.Add(Pools.Pop<MagicalEraserLine>(m_TransOfStartingPoint));

    /// <summary>Balls roll on while a chain is drawn, and its links go with them.</summary>
    private void UpdateMagicalEraserLines()
    {
        foreach (var (i, link) in m_ListOfMagicalEraserLine.Index())
        {
            var from = m_ListOfEraseBall[i].Node.LocalPosition;
            var way = m_ListOfEraseBall[i + 1].Node.LocalPosition - from;
            link.Node.LocalPosition = from;
            link.UpdateLinkRotate(way.Length(), float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        }
    }

    /// <summary>Ends the chain, and erases its balls if it is long enough.</summary>
    private void EraseBall()
    {
        var chain = m_ListOfEraseBall.ToArray();
        ClearChain();
        if (chain.Length < kSHORTEST_CHAIN)
            return;

        foreach (var ball in chain)
            EraseBall(ball, isImmediate: false, isShowEffect: true);
        if (m_IsMagicalEraserFever)
            EndEraserFever();
    }

    private void EndEraserFever()
    {
        m_IsMagicalEraserFever = false;
        IsTouchable = true;
        m_MagicalEraserTouchEffect?.Hide();
    }

    private void ClearChain()
    {
        m_CurrentEraseBall = null;
        m_ListOfEraseBall.Clear();
        Pools.Dispose(m_ListOfMagicalEraserLine);
    }

    /// <summary>The chain closes up over a ball that has left the field.</summary>
    private void RemoveFromChain(UIBaseInGameBall ball)
    {
        if (!m_ListOfEraseBall.Remove(ball))
            return;

        var rest = m_ListOfEraseBall.ToList();
        ClearChain();
        rest.ForEach(AddToChain);
        UpdateMagicalEraserLines();
    }

    private void ShowTouchEffect<T>(ref T? effect) where T : TouchFollower => (effect ??= Pools.Pop<T>(Field)).Show();
}
