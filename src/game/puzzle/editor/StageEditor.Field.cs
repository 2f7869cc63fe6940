/*
 * Turns the ball and figure records of the open stage into pieces that can be picked up and
 * dragged, and shows its gimmicks as previews. The pieces in m_Pieces, not the lists they were
 * loaded from, hold the current state of balls and figures until the stage is written as text.
 * Previews are rebuilt from the gimmick records on each refresh and cannot be picked.
 */
namespace BloomDrop.Game;

// The editor's copy of the play field, and dragging things about on it.
public sealed partial class StageEditor
{
    private readonly List<EditorPiece> m_Pieces = [];
    private readonly List<Node> m_Previews = [];
    private Node m_TransOfStartingPoint = null!;
    private Node m_Marker = null!;
    private EditorPiece? m_Dragged;

    public void OnPressField()
    {
        var point = Camera.Showing(m_TransOfStartingPoint)!.ScreenToWorld(Input.Pointer.Position);

        // A storm or a draught may cover everything, so whatever lies in it goes first.
        m_Dragged = m_Pieces.Where(piece => piece.Collider.Contains(point)).MinBy(piece => piece is EditorWindFigure);
        // Over empty ground MinBy yields null, so later drags move nothing while the selection
        // stays.
        if (m_Dragged is not null)
            Select(m_Dragged);
    }

    public void OnDragField(Vector2 delta) => m_Dragged?.Node.LocalPosition += delta;

    /// <summary>
    /// The marker follows the selected piece each frame, and is hidden while a mission, gimmick or
    /// weight is selected.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var piece = m_Selected?.Subject as EditorPiece;
        m_Marker.SetActive(piece is not null);
        m_Marker.Position = piece?.Node.Position ?? default;
    }

    private void PlacePieces()
    {
        m_Pieces.ForEach(piece => piece.Node.DestroyNow());
        m_Pieces.Clear();
        foreach (var data in m_Stage.BALL)
        {
            var ball = AddBall(data.BALL_INDEX);
            ball.Node.LocalPosition = data.POSITION.GetVector2();
            ball.SetRotate(data.ROTATE);
        }

        foreach (var data in m_Stage.FIGURE.Where(data => kFIGURES.Contains(data.TYPE)))
            AddFigure(data.TYPE).Load(data);
    }

    private EditorBall AddBall(int ballIndex)
    {
        var ball = AddPiece<EditorBall>(nameof(EditorBall));
        ball.UpdateUI(ballIndex);
        return ball;
    }

    private EditorBaseFigure AddFigure(StageFigureData.kTYPE type)
    {
        // Both kinds of lightning share one template. That piece tells its kind from
        // ConditionIndex, so UpdateUI below must run before its type is asked for.
        var isBolt = type is StageFigureData.kTYPE.ThunderboltPinPoint or StageFigureData.kTYPE.ThunderboltPierce;
        var figure = AddPiece<EditorBaseFigure>(isBolt ? nameof(EditorThunderbolt) : $"Editor{type}");
        figure.UpdateUI((int)type.Parse<StageConditionData.kINDEX>());
        return figure;
    }

    private T AddPiece<T>(string template) where T : EditorPiece
    {
        var piece = Copy(template, m_TransOfStartingPoint).Get<T>()!;
        // Cancels the height of the start point: with that at Y 300, a new piece gets local Y
        // -300.
        piece.Node.LocalPosition = new Vector2(0, -m_TransOfStartingPoint.Y);
        m_Pieces.Add(piece);
        return piece;
    }

    /// <summary>The gimmicks that stand on the field are shown by the game's own pieces.</summary>
    private void UpdatePreviews()
    {
        m_Previews.ForEach(preview => preview.DestroyNow());
        m_Previews.Clear();
        foreach (var gimmick in m_Stage.GIMMICK_ENVIRONMENT)
        {
            if (GimmickPiece.GetTemplatePath(gimmick.TYPE) is not { } path)
                continue;

            var preview = Prefab.Load(path)!.Copy(m_TransOfStartingPoint);
            preview.SetActive(false);
            preview.Get<GimmickPiece>()!.UpdateUI(gimmick);
            m_Previews.Add(preview);
        }
    }
}
