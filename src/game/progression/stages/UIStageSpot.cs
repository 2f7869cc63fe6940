using System.Numerics;

namespace BloomDrop.Game;

/// <summary>The player's marker on the stage road.</summary>
public sealed class UIStageSpot : QMObject
{
    private const float kDURATION = 1;

    private ClipPlayer m_Animation = null!;
    private bool m_IsMove;
    private Vector2 m_Source;
    private Vector2 m_Destination;
    private Action? m_Callback;
    private float m_Time;

    /// <summary>On its way to the next node, which keeps its lock until the marker gets there.</summary>
    public bool IsWalking => m_IsMove;

    public void Initialization(Vector2 position) => Node.LocalPosition = m_Destination = position;

    /// <summary>Starts a walk, from the end of the one before.</summary>
    public void MoveNext(Vector2 destination, Action callback)
    {
        Node.LocalPosition = m_Source = m_Destination;
        m_Destination = destination;
        m_Time = 0;
        m_IsMove = true;
        m_Callback = callback;
        m_Animation.Play("Walk");
    }

    public override void DisposeObject() => m_Callback = null;

    protected override void OnUpdate()
    {
        if (!m_IsMove)
            return;

        m_Time += Time.Delta;
        Node.LocalPosition = Vector2.Lerp(m_Source, m_Destination, Math.Min(m_Time / kDURATION, 1));
        if (m_Time <= kDURATION)
            return;

        m_IsMove = false;
        Callback.RunOnce(ref m_Callback);
    }
}
