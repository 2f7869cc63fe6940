namespace BloomDrop.Game;

/// <summary>A pooled effect that flies between two places of its parent, on a curve of its own.</summary>
public abstract class BezierCurve : QMObject
{
    /// <summary>How far above or below the parent's middle the curve may be pulled.</summary>
    private const float kBEND_HEIGHT = 100;

    private float m_During = 1;
    private float m_Speed = 5;
    private float m_Time;
    private Vector2 m_Source;
    private Vector2 m_MiddlePoint;
    private Vector2 m_Destination;

    /// <summary>Readies a flight between two nodes of the scene, as they stand now.</summary>
    public void Reset(Node source, Node destination) => Reset(GetRootPosition(source), GetRootPosition(destination));

    public void Reset(Vector2 source, Vector2 destination)
    {
        var half = GameManager.Instance.GameScreenSize.X / 2;
        m_Time = 0;
        m_Source = source;
        m_MiddlePoint = new Vector2(Rng.Range(-half, half), Rng.Range(-kBEND_HEIGHT, kBEND_HEIGHT));
        m_Destination = destination;
        CalcBezierPosition(0);
    }

    protected virtual void OnComplete() => Pools.Push(this);

    /// <summary>Leaves another effect where this one is.</summary>
    protected void Leave<T>() where T : QMObject => Pools.Show<T>(Node.Parent).Node.LocalPosition = Node.LocalPosition;

    protected override void OnFixedUpdate()
    {
        if (m_Time > m_During)
        {
            OnComplete();
            return;
        }

        m_Time += Time.Delta * m_Speed;
        CalcBezierPosition(MathF.Min(m_Time / m_During, 1));
    }

    private Vector2 GetRootPosition(Node node) => Node.Parent?.ToLocal(node.Position) ?? node.Position;

    private void CalcBezierPosition(float t) => Node.LocalPosition =
        Vector2.Lerp(Vector2.Lerp(m_Source, m_MiddlePoint, t), Vector2.Lerp(m_MiddlePoint, m_Destination, t), t);
}
