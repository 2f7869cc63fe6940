namespace BloomDrop.Game;

// The balls on the field: adding, finding, freezing and removing them.
public sealed partial class InGameManager
{
    /// <summary>Every ball of the field, the held ones included, oldest first.</summary>
    private readonly List<UIBaseInGameBall> m_ListOfBall = [];

    /// <summary>The balls that have been let go.</summary>
    public IEnumerable<UIBaseInGameBall> LooseBalls => m_ListOfBall.Where(ball => !IsNextBall(ball));

    public bool IsAliveBall(UIBaseInGameBall ball) => m_ListOfBall.Contains(ball);

    /// <summary>How many balls have been let go and are still there.</summary>
    public int GetAliveBallCount() => m_ListOfBall.Count - m_ListOfNextBall.Count;

    public bool IsBallOnTheFloor() => m_ListOfBall.Exists(static ball => ball.FellFloor);

    /// <summary>The ball under the pointer. A held ball has no collider, and is never found.</summary>
    public UIBaseInGameBall? GetTouchBallObject()
    {
        var point = m_InGameCamera.ScreenToWorld(Input.Pointer.Position);
        foreach (var ball in m_ListOfBall)
        {
            if (ball.Contains(point))
                return ball;
        }

        return null;
    }

    /// <summary>Puts the smallest stones to either side of a place.</summary>
    public void CreateStone(int count, Vector2 position)
    {
        for (var i = 0; i < count; i++)
        {
            var stone = AddReadyBall(Constants.kBALL_STONE_INDEX);
            stone.UpdateStone(Constants.kBALL_FIRST_INDEX);
            stone.SetRigidbodyType(BodyType.Dynamic, Gravity);
            stone.Node.LocalPosition = position;
            stone.MoveRelative(i % 2 == 0 ? -stone.GetWidth() : stone.GetWidth(), 0);
        }
    }

    /// <summary>Frozen balls stand still but stay solid. The field of an ended game never thaws.</summary>
    public void FreezeBall(bool isFreeze)
    {
        if (!isFreeze && State == kSTATE.EndGame)
            return;

        foreach (var ball in LooseBalls)
        {
            ball.SetRigidbodyType(isFreeze ? BodyType.Static : BodyType.Dynamic, Gravity);
            ball.EnableCollider();
        }
    }

    /// <summary>Pops a ball at once.</summary>
    public void DestoryBall(UIBaseInGameBall ball) => EraseBall(ball, isImmediate: true, isShowEffect: true);

    /// <summary>Removes a ball, at once or with its animation. A ball that has left already is ignored.</summary>
    public void EraseBall(UIBaseInGameBall ball, bool isImmediate, bool isShowEffect)
    {
        if (!RemoveFromField(ball))
            return;

        if (!isImmediate)
        {
            ball.Eraser(isShowEffect ? ball.ShowMergeEffect : null);
            return;
        }

        if (isShowEffect)
            ball.ShowMergeEffect();
        ball.DisposeObject();
    }

    /// <summary>Whether the pointer is on the field, with no button, layer, dialog or request in the way.</summary>
    /// <typeparam name="T">The layer that is listening.</typeparam>
    public static bool IsPointerOnField<T>() where T : QMLayer =>
        GameManager.Instance.IsTop<T>(isActiveOnly: true)
        && !GameManager.Instance.IsPopup()
        && !Layers.IsActive<UIBasedNetworkProgress>()
        && TouchArea.At(Input.Pointer.Position) is null or { Node.Tag: nameof(kTAG.BloomDropStage) };

    /// <summary>A readied ball at the start point, in the list of all balls.</summary>
    private UIBaseInGameBall AddReadyBall(int ballIndex, bool isPlaced = false)
    {
        var ball = AddBall(UIBaseInGameBall.GetBallType(ballIndex), isIncludingList: true);
        ball.UpdateUI(ballIndex, isInit: isPlaced, isShowAnimation: !isPlaced);
        return ball;
    }

    private UIBaseInGameBall AddBall(BallSettingData.kTYPE type, bool isIncludingList)
    {
        var ball = UIBaseInGameBall.Pop(type, m_TransOfStartingPoint);
        if (isIncludingList)
            m_ListOfBall.Add(ball);

        ball.SetMaterial(m_GimmickBounceMaterial);
        ball.SetActiveWindShearCollider(
            m_StageMapData?.FIGURE.Exists(static figure => figure.TYPE == StageFigureData.kTYPE.WindShear) ?? false);
        return ball;
    }

    /// <summary>Every ball leaves through here, so that no merge, chain or portal keeps a pooled one.</summary>
    private bool RemoveFromField(UIBaseInGameBall ball)
    {
        if (!m_ListOfBall.Remove(ball))
            return false;

        m_ListOfNextBall.Remove(ball);
        CancelMerge(ball);
        RemoveFromChain(ball);
        CancelPortalTravel(ball);
        return true;
    }
}
